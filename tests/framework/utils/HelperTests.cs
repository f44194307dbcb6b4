namespace Halvorn.Tests;

public sealed class HelperTests
{
    [Fact]
    public void NumbersAndAnglesKeepTheirOddities()
    {
        using var game = TestGame.Bare();
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => KilnRandom.Range(0, 2) == 1), 1850, 2150);
        Assert.Equal((25f, 180f, -180f), (KilnMath.Lerp(10f, 20f, 1.5f), KilnAngle.LerpDeg(170f, -170f, 0.5f), KilnAngle.Normalize(-540f)));
        Assert.Equal(new Vector2(25f, 100f), KilnMath.Resize(200f, 800f, 100f, 100f));
        Assert.Equal(StatKind.Add, KilnEnum.Parse("1", StatKind.Add));
    }

    [Fact]
    public void OurListOperationsBindInPlaceOfLinq()
    {
        using var game = TestGame.Bare();
        Assert.Null(new List<string>().First() ?? Array.Empty<string>().Last());
        var numbers = Enumerable.Range(0, 20).ToList();
        numbers.Shuffle();
        Assert.NotEqual(numbers.Order(), numbers);
    }

    [Fact]
    public void TextsConvert()
    {
        Assert.Equal(new ByteColor(255, 128, 0), "#FF8000".ToColor());
        Assert.Equal((default, new ByteColor(255, 128, 255, 0)), ("FF8000".ToColor(), "1 0,5 x 0".ToColor()));
        Assert.Equal(Color.Hex(0xFF8800), "#F80".HexToColor());
        Assert.Equal(("Max Hp of 25", "a/", "c"), ("maxHp_of25".Nicify(), "a/b/".Parent(), "a.b/c.txt".FileOrDirectoryName()));
        Assert.Equal(int.MaxValue, "System.Int32.MaxValue".EvalAsProperty<int>());
    }
}
