/*
 * Drives the developer console in a bare game whose only added command, Gift, records what it was
 * given. Commands are run by name or through keys and taps on the overlay. The tests cover
 * argument values, who receives input while the console is open, and the swipe that opens it.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class DevConsoleTests
{
    private readonly Gift _gift = new();

    [Fact]
    public void ACommandRunsWithItsDefaultsOrWithWhatWasTyped()
    {
        using var game = Start(isDev: true);

        game.RunCommand("Test/Gift").RunCommand("Test/Gift", ("amount", -42), ("isDouble", true));
        game.TypeKeys(Key.Backquote).TapOverlay(DevConsole.ControlOf("Test/Gift", "amount"));
        // The field is back at its default 25, while isDouble, which has no reset, is still true.
        // Backspace leaves 2, the minus is refused after a digit, and eight of the twelve nines
        // fit.
        game.TypeKeys([Key.Backspace, Key.Minus, .. Enumerable.Repeat(Key.D9, 12)]).TapOverlay(DevConsole.ControlOf("Test/Gift"));

        Assert.Equal([25, -84, 299999999 * 2], _gift.Given);
    }

    [Fact]
    public void TheOpenConsoleKeepsKeysAndPressesFromTheRunningGame()
    {
        using var game = Start(isDev: true).TypeKeys(Key.Backquote);
        var frame = Clock.Frame;

        Input.Post(new InputEvent(InputKind.Press, App.ScreenSize / 2f));
        game.TypeKeys(Key.Space);

        // The frame count shows that the game ran on for one frame, so the key and the press were
        // withheld and not merely delayed by a pause.
        Assert.Equal((false, false, frame + 1), (Input.WasKeyPressed(Key.Space), Input.IsPointerDown, Clock.Frame));
        game.TypeKeys(Key.Escape, Key.Space);
        Assert.True(Input.WasKeyPressed(Key.Space));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoFingersSwipingDownOpenItOnlyInADeveloperRun(bool isDev)
    {
        using var game = Start(isDev);
        foreach (var finger in new[] { 1, 2 })
        {
            Input.Post(new InputEvent(InputKind.Press, new Vector2(100f * finger, 500f), finger));
            // A lower Y is further down the screen, so both fingers move 100 down within a single
            // frame.
            Input.Post(new InputEvent(InputKind.Move, new Vector2(100f * finger, 400f), finger));
        }

        game.Step();
        SceneObject.Create("Helper").Add<ConsoleHelper>().UpdateTouchInput();

        Assert.Equal(isDev, DevConsole.IsShown);
    }

    private TestGame Start(bool isDev) => TestGame.Bare(root => ServicesContent.AddTo(root, _gift), isDev: isDev).Step();

    [ListedAs("Test/Gift")]
    private sealed class Gift : ConsoleCommand
    {
        public int amount;
        public bool isDouble = false;

        public List<int> Given { get; } = [];

        public override void InitDefaultVariableValue() => amount = 25;

        public override void Execute() => Given.Add(isDouble ? 2 * amount : amount);
    }
}
