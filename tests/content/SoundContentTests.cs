/*
 * Renders the clips of every name in Sfx and checks their level, average and ends.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class SoundContentTests
{
    [Fact]
    public void EveryNamedSoundIsAudibleCentredAndFreeOfClicksAtItsEnds()
    {
        var catalog = GameContent.CreateCatalog();
        var names = typeof(Sfx).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        Assert.All(names.SelectMany(Sounds.Clips), clip =>
        {
            var samples = clip.Render().ToArray();
            Assert.True(catalog.Contains<SoundClip>(clip.Name));
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.75f);
            Assert.InRange(samples.Average(), -0.003f, 0.003f);
            // The first and last samples must be equal, or within 0.01 for a seamless clip, so
            // that the ends do not jump.
            Assert.Equal(samples[0], samples[^1], clip.IsSeamless ? 0.01f : 0f);
        });
    }
}
