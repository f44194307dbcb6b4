/*
 * Checks what a player is told when a tapped legal link does or does not open in a browser. The
 * test launches the game either without a save, where the consent popup holds the links, or in a
 * lobby whose settings hold them. It taps the link, looks for the toast, lets a late refusal
 * arrive, and looks again.
 */
namespace Halvorn.Tests;

public sealed class PageLinkTests
{
    [Theory]
    [InlineData("PrivacyPolicy", "none")]
    [InlineData("TermsOfService", "refusing")]
    [InlineData("PrivacyPolicy", "willing")]
    [InlineData("SettingsView/Privacy", "none")]
    [InlineData("SettingsView/Terms", "refusing")]
    [InlineData("SettingsView/Terms", "willing")]
    public void APageThatNoBrowserTakesIsToldInTheToast(string link, string browser)
    {
        var (opened, refusal) = (new List<Uri>(), new TaskCompletionSource<bool>());
        // A null host must bring the toast at once. The refusing one hands out a task that stays
        // pending until the test completes it, so its toast may come only then.
        Func<Uri, Task<bool>>? host = browser switch
        {
            "refusing" => _ => refusal.Task,
            "willing" => page => Task.FromResult(Take(page)),
            _ => null,
        };
        var isConsent = !link.StartsWith("SettingsView", StringComparison.Ordinal);
        using var game = TestGame.Launch(isConsent ? null : LobbyVisit.SaveBefore(3), browser: host);
        if (!isConsent)
        {
            game.AwaitLobby().Tap("Settings");
        }

        game.RunUntil(() => game.CanTap(link), 10f).Run(0.5f);
        var caption = Touches.Reachable().Find(widget => widget.Is(link))!.Get<UIButtonTrigger>()!.label!.Text;
        game.Tap(link).Run(0.5f);

        // The refusal comes later, from another thread, as the desktop's opener gives it.
        Assert.Equal(browser == "none", game.Shows(PageLinks.NotOpened));
        // Join makes sure that the answer is set before the next frames run, so 0.1 s is enough
        // for the toast to appear.
        var refuser = new Thread(() => refusal.SetResult(false));
        refuser.Start();
        refuser.Join();
        game.Run(0.1f);

        var texts = game.Texts;
        Assert.Equal(browser == "willing" ? 1 : 0, opened.Count);
        Assert.Equal(browser != "willing", texts.Contains(PageLinks.NotOpened));
        // A later place in the texts counts as in front. The willing case is let off because its
        // toast is missing and IndexOf gives -1.
        Assert.True(texts.IndexOf(PageLinks.NotOpened) > texts.IndexOf(caption) || browser == "willing", "the toast is behind the popup");

        bool Take(Uri page)
        {
            opened.Add(page);
            return true;
        }
    }
}
