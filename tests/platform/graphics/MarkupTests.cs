/*
 * Checks that only complete [RRGGBB] and [-] tags are taken out of a text, and that their colours
 * nest like a stack.
 */
namespace Halvorn.Tests;

public sealed class MarkupTests
{
    [Theory]
    [InlineData("[FFC928]+25[-] coins", "+25 coins")]
    [InlineData("[-]unopened [ff0000]unclosed", "unopened unclosed")]
    [InlineData("[Player] [FFF] [ FFFFF] [FFFFFF", "[Player] [FFF] [ FFFFF] [FFFFFF")]
    public void OnlyWellFormedTagsDisappear(string text, string plain) => Assert.Equal(plain, Markup.Strip(text));

    [Fact]
    public void ColoursNest()
    {
        var colors = new List<Color?>();
        foreach (var (_, color) in new Markup("a[FF0000]b[00FF00]c[-]d[-]e"))
        {
            colors.Add(color);
        }

        // The first [-] goes back to red, not to no colour.
        Assert.Equal([null, Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0xFF0000), null], colors);
    }
}
