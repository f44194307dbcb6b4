/*
 * Pins down how KilnJSON reads, writes and refuses text, how it handles missing keys, and how it
 * maps an object's fields to files and back. Expected texts are written out in full, because the
 * library's output differs from its input in ways that callers can see.
 */
namespace Halvorn.Tests;

public sealed class JsonTests
{
    [Fact]
    public void EveryTokenSurvivesTheTextAndBinaryForms()
    {
        // Reading isn't neutral: 1.5 and true come back as quoted strings, -3 stays a number, and
        // the null entry disappears. The other forms are compared with this same text.
        var root = KilnJSON.Parse("""{"a": 1.5, "b": true, "c": "", "d": [-3, "007", "x\n\u0041\""], "e": null}""")!;
        const string Compact = """{ "a": "1.5", "b": "true", "c": "", "d": [ -3, "007", "x\nA\"" ] }""";
        Assert.Equal(Compact, root.ToString());
        Assert.Equal(Compact, KilnJSON.Parse(root.Export())!.ToString());
        Assert.Equal(Compact, KilnJSONItem.LoadFromBase64(root.SaveToBase64()).ToString());
        // The exact bytes are fixed here, so a changed layout fails even if saving and loading
        // still agree with each other.
        Assert.Equal([2, 1, 0, 0, 0, 1, (byte)'k', 4, 5, 0, 0, 0], KilnJSON.Parse("""{"k":5}""")!.SaveToBytes());
        Assert.Equal((-3, false), (root.Query("d.0")!.AsInt, root.QueryCheck("d.9")));
    }

    [Theory]
    [InlineData("{}}", "To many closing brackets.")]
    [InlineData("{\"a", "Quotation marks seems to be missed up.")]
    [InlineData("{\"a\": [1", "never closed")]
    public void BrokenTextIsRefused(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<FormatException>(() => KilnJSON.Parse(text)).Message);

    [Fact]
    public void APlaceholderCountsAsAbsentUntilItIsUsed()
    {
        var root = new KilnJSONObject();
        // The == operator is what treats a placeholder as null, so the comparison is written out
        // instead of using Assert.Null, which looks only at the reference.
        Assert.True(root["a"] == null);
        // Writing through placeholders makes them real: a becomes an object and b, indexed by a
        // number, an array. Reading c as a number is also a use, and leaves a 0 behind in the
        // text.
        root["a"]["b"]![0]!.AsFloat = 2.5f;
        Assert.Equal(0, root["c"].AsInt);
        Assert.Equal("""{ "a": { "b": [ "2.5" ] }, "c": 0 }""", root.ToString());
    }

    [Fact]
    public void AMappedRecordComesBackFromBothKindsOfFile()
    {
        using var game = TestGame.Bare();
        var (text, binary) = (game.PathOf("new/a.json"), game.PathOf("new/a.bin"));
        var data = KilnJSON.Serialize(new Sample
        {
            mask = KilnLayerMask.Create(0, 12, 31),
            tint = Color.White.WithAlpha(0.2f),
            steps = [0.5f, 2f],
        });
        data.SaveToFileAsText(text);
        data.SaveToFileAsStream(binary);
        foreach (var loaded in new[] { KilnJSON.LoadFromFileAsText(text)!, KilnJSON.LoadFromFileAsStream(binary) })
        {
            // Deserialize fills the object it is given, whose steps start out empty, so the values
            // checked can only come from the file.
            var sample = KilnJSON.Deserialize(loaded, new Sample());
            Assert.Equal(("Default, Wall", 0.2f), (KilnLayerMask.MaskToString(sample.mask), sample.tint.A));
            Assert.Equal([0.5f, 2f], sample.steps);
        }
    }

    private sealed class Sample
    {
        [JsonField("mask")] public LayerMask mask;
        [JsonField("tint")] public Color tint;
        [JsonField("steps")] public float[] steps = [];
    }
}
