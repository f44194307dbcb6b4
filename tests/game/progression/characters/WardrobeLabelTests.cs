using Halvorn.Desktop;
using static Halvorn.Tests.CharacterScreenDriver;

namespace Halvorn.Tests;

public sealed class WardrobeLabelTests
{
    /// <summary>The smallest letters of the interface.</summary>
    private const float Smallest = 28f;

    /// <summary>A single word too long for its card at that size, such as "Breastplate", shrinks only as far as it must to fit.</summary>
    [Fact]
    public void EveryPartsTitleIsDrawnAtLeastAtTheSmallestSize()
    {
        using var game = Lobby([]).Tap("CharacterTab").Run(0.8f);
        var ink = new TextInk();
        var seen = new List<string>();
        foreach (var tab in (string[])["Head", "Torso", "Arms", "Legs"])
        {
            game.Tap($"CharacterView/{tab}").Run(0.8f);
            var titles = View.itemScroll.Content.Owner.GetAllInChildren<CharacterScrollItem>()
                .SelectMany(item => new[] { item.lblTitle.Text, item.lblDescription.Text }).Where(text => text != "").ToHashSet();
            foreach (var draw in game.Draw().Interface.Where(draw => draw.Kind == InterfaceDrawKind.Text && titles.Contains(draw.Content)))
            {
                seen.Add(draw.Content);
                var fills = !draw.Content.Contains(' ') && ink.LinesOf(draw).Max(line => line.Size.X) >= draw.Size.X - 2f;
                Assert.True(ink.SizeOf(draw) >= Smallest - 0.01f || fills, $"\"{draw.Content}\" is drawn at {ink.SizeOf(draw):0.0}");
            }
        }

        Assert.Contains("Party Gloves", seen);
        Assert.Contains("Breastplate", seen);
        Assert.Contains("+0 DAMAGE", seen);
    }
}
