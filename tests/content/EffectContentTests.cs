/*
 * Plays each effect on a bare stage and checks that its particles appear and end in time. The
 * names in Vfx must match the effects exactly, apart from order.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class EffectContentTests
{
    [Fact]
    public void EveryNamedEffectShowsAndIsOverWithinItsDuration()
    {
        var names = typeof(Vfx).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        Assert.Equal(names.Order(), Effects.All.Select(effect => effect.Name).Order());

        using var game = TestGame.Bare();
        Assert.All(Effects.All, effect =>
        {
            var layers = SceneObject.Create("Stage").AddEffect(effect.Name).GetAllInChildren<ParticleEmitter>();
            // Every layer must have particles at the same moment; the duration is counted from
            // there. Endless effects skip the second half.
            game.RunUntil(() => layers.All(layer => layer.Count > 0));
            if (float.IsFinite(effect.Duration))
            {
                game.Run(effect.Duration + TestGame.FrameLength);
                Assert.Equal(0, layers.Sum(layer => layer.Count));
            }
        });
    }
}
