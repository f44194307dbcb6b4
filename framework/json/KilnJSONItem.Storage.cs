/*
 * Converts nodes to and from text and a tagged binary form, for streams, byte arrays, Base64 and
 * files. The binary savers go through SaveToStream to the node's own Serialize; the binary loaders
 * go through LoadFromStream, where Deserialize and ReadChildren call each other down the tree. The
 * reader expects one tag byte before each node and lets it decide what follows, so a Serialize
 * override and its case in Deserialize must change together.
 */
using System.Text;

namespace Kilnworks.Json;

// The text and binary forms of a node, and their files.
public partial class KilnJSONItem
{
    protected const string IndentStep = "   ";

    /// <summary>
    /// The backslash must be doubled first: the later replacements add backslashes of their own,
    /// which would otherwise be doubled too, turning an escaped quote back into a bare one.
    /// </summary>
    public static string Escape(string aText) => new StringBuilder(aText)
        .Replace("\\", @"\\").Replace("\"", "\\\"")
        .Replace("\b", @"\b").Replace("\t", @"\t").Replace("\n", @"\n").Replace("\f", @"\f").Replace("\r", @"\r")
        .ToString();

    /// <summary>Reads one node in the binary form, and leaves the stream open.</summary>
    public static KilnJSONItem LoadFromStream(Stream aStream)
    {
        using var reader = new BinaryReader(aStream, Encoding.UTF8, leaveOpen: true);
        return Deserialize(reader);
    }

    public static KilnJSONItem LoadFromBase64(string aBase64) =>
        LoadFromStream(new MemoryStream(Convert.FromBase64String(aBase64)));

    public static KilnJSONItem LoadFromFileAsStream(string aFileName)
    {
        using var file = File.OpenRead(aFileName);
        return LoadFromStream(file);
    }

    public static KilnJSONItem? LoadFromFileAsText(string aFileName) => File.Exists(aFileName)
        ? KilnJSON.Parse(File.ReadAllText(aFileName))
        : throw new FileNotFoundException($"KilnJSONItem LoadFromTextFile: File `{aFileName}` not found.");

    public void SaveToStream(Stream aData)
    {
        using var writer = new BinaryWriter(aData, Encoding.UTF8, leaveOpen: true);
        Serialize(writer);
    }

    public byte[] SaveToBytes()
    {
        var stream = new MemoryStream();
        SaveToStream(stream);
        return stream.ToArray();
    }

    public string SaveToBase64() => Convert.ToBase64String(SaveToBytes());

    /// <summary>
    /// The bytes are complete before the file is touched, so a failure while serializing leaves an
    /// existing file as it was.
    /// </summary>
    public void SaveToFileAsStream(string aFileName) => WriteFile(aFileName, SaveToBytes());

    public void SaveToFileAsText(string aFileName) => WriteFile(aFileName, Encoding.UTF8.GetBytes(Export()));

    protected static string Quote(string aText) => $"\"{Escape(aText)}\"";

    /// <summary>The inside of a container's indented text.</summary>
    protected static string Lines(IEnumerable<string> aEntries, string aPrefix) =>
        $"{string.Join(", ", aEntries.Select(aEntry => $"\n{aPrefix}{IndentStep}{aEntry}"))}\n{aPrefix}";

    private static void WriteFile(string aFileName, byte[] aBytes)
    {
        // WriteAllBytes does not create folders, so missing ones are made first; an existing one
        // is left alone.
        new FileInfo(aFileName).Directory?.Create();
        File.WriteAllBytes(aFileName, aBytes);
    }

    private static KilnJSONItem Deserialize(BinaryReader aReader) => (KilnJSONBinaryTag)aReader.ReadByte() switch
    {
        KilnJSONBinaryTag.Array => ReadChildren(aReader, new KilnJSONArray()),
        KilnJSONBinaryTag.Object => ReadChildren(aReader, new KilnJSONObject()),
        KilnJSONBinaryTag.Value => new KilnJSONData(aReader.ReadString()),
        KilnJSONBinaryTag.IntValue => new KilnJSONData(aReader.ReadInt32()),
        KilnJSONBinaryTag.DoubleValue => new KilnJSONData(aReader.ReadDouble()),
        KilnJSONBinaryTag.BoolValue => new KilnJSONData(aReader.ReadBoolean()),
        KilnJSONBinaryTag.FloatValue => new KilnJSONData(aReader.ReadSingle()),
        var tag => throw new FormatException($"KilnJSON Deserialize: Unknown tag {(byte)tag}"),
    };

    private static KilnJSONItem ReadChildren(BinaryReader aReader, KilnJSONItem aContainer)
    {
        // The count comes before the children; zero or less leaves the container empty.
        for (var left = aReader.ReadInt32(); left > 0; left--)
        {
            // Arguments are evaluated left to right, so an object's key is read before its node,
            // the order in which KilnJSONObject.Serialize writes them. For an array no key is
            // read.
            aContainer.Add(aContainer is KilnJSONObject ? aReader.ReadString() : "", Deserialize(aReader));
        }

        return aContainer;
    }
}
