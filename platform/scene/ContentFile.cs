using System.Text;

namespace Halvorn.Platform;

/// <summary>An asset that is plain bytes, which may be UTF-8 text.</summary>
public sealed class ContentFile(byte[] bytes) : DataAsset
{
    public byte[] Bytes { get; } = bytes;
    public string Text => Encoding.UTF8.GetString(Bytes);
}
