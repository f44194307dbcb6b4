namespace Halvorn.Tests;

/// <summary>While pages and popups come and go, a text and the pill or button face it stands on are seen together.</summary>
public sealed class StandTests
{
    // A pill seen this much with its text this faint is an empty pill.
    private const float Seen = 0.3f;
    private const float Faint = 0.05f;

    [Fact]
    public void NoPillOrButtonFaceIsSeenEmptyWhilePagesAndSettingsComeAndGo()
    {
        using var game = LobbyVisit.Before(12, ("coins", 4321));
        var faults = new SortedSet<string>();
        void Watch(string what, string tap)
        {
            game.Tap(tap);
            for (var frame = 0; frame < 45; frame++)
            {
                game.Step();
                faults.UnionWith(EmptyStands(game.Draw()).Select(fault => $"{what}: {fault}"));
            }
        }

        Watch("settings", "StartLobbyView/Settings");
        Watch("settings", "SettingsView/Close");
        foreach (var tab in (string[])["CharacterTab", "UpgradeTab"])
        {
            Watch(tab, tab);
            Watch(tab, "PlayTab");
        }

        Watch("roulette", "StartLobbyView/Event");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Texts nearly gone on a pill still plainly seen: the picture drawn just beneath a text's middle, in its layer, that the
    /// text's box lies in. A popup's dimmer or a page's ground, as wide as the screen, begins a layer of its own.
    /// </summary>
    private static IEnumerable<string> EmptyStands(DrawList picture)
    {
        var draws = picture.Interface;
        var width = App.ScreenSize.X * UiRoot.UnitsPerPixel * 0.95f;
        for (var i = 0; i < draws.Count; i++)
        {
            if (draws[i] is not { Kind: InterfaceDrawKind.Text, Color.A: < Faint } text || Markup.Strip(text.Content).Trim() == "")
            {
                continue;
            }

            var (middle, lines) = (Vector2.Transform(Vector2.Zero, text.Matrix), BoxOf(text));
            for (var j = i - 1; j >= 0; j--)
            {
                var (under, box) = (draws[j], BoxOf(draws[j]));
                if (box.Size.X >= width)
                {
                    break;
                }

                if (under.Kind is InterfaceDrawKind.Sprite or InterfaceDrawKind.Solid && box.Contains(middle))
                {
                    if (under.Color.A > Seen && box.Contains(lines.Min + new Vector2(4f)) && box.Contains(lines.Max - new Vector2(4f)))
                    {
                        yield return FormattableString.Invariant(
                            $"\"{Markup.Strip(text.Content)}\" at {text.Color.A:0.00} on {under.Content} at {under.Color.A:0.0}");
                    }

                    break;
                }
            }
        }
    }

    private static Rect BoxOf(in InterfaceDraw draw)
    {
        var half = draw.Size / 2f;
        var (a, b) = (Vector2.Transform(-half, draw.Matrix), Vector2.Transform(half, draw.Matrix));
        var (c, d) = (Vector2.Transform(new(-half.X, half.Y), draw.Matrix), Vector2.Transform(new(half.X, -half.Y), draw.Matrix));
        return new Rect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))).Intersect(draw.Clip);
    }
}
