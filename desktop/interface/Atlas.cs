/*
 * Packs bitmaps into one square texture and remembers where each lies by its source and density.
 * Callers try Find first and Add what is missing. When IsFull is set they call Restart, which
 * makes every rectangle handed out before it invalid.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>The one texture that holds every sprite and letter in use.</summary>
internal sealed class Atlas
{
    private const int FirstSide = 2048;
    private const int LargestSide = 8192;

    private readonly GL _gl;
    private readonly Dictionary<Entry, Rect> _entries = [];
    private Skyline _skyline;
    private Texture _texture;

    public Atlas(GL gl)
    {
        _gl = gl;
        _texture = new Texture(gl, Side, Side, TextureWrapMode.ClampToEdge);
        Restart(grow: false);
    }

    public int Side { get; private set; } = FirstSide;

    /// <summary>Whether something found no room since the last <see cref="Restart"/>.</summary>
    public bool IsFull { get; private set; }

    public Rect White { get; private set; }

    public void Bind() => _texture.Bind();

    public Rect? Find(object source, float density) =>
        _entries.TryGetValue(new Entry(source, density), out var texels) ? texels : null;

    /// <summary>
    /// A bitmap without room is remembered too, with White as its place, until the next Restart.
    /// </summary>
    public Rect Add(object source, float density, Bitmap bitmap) => _entries[new Entry(source, density)] = Pack(bitmap);

    /// <summary>Forgets everything. False if the atlas should grow and cannot.</summary>
    public bool Restart(bool grow)
    {
        // Cleared even when growing fails, which ends the loop in InterfacePainter.Prepare. The
        // side goes from 2048 to 4096 to 8192, then no further.
        IsFull = false;
        if (grow && Side == LargestSide)
        {
            return false;
        }

        if (grow)
        {
            Side *= 2;
            _texture.Dispose();
            _texture = new Texture(_gl, Side, Side, TextureWrapMode.ClampToEdge);
        }

        _entries.Clear();
        _skyline = new Skyline(Side);
        var white = new Bitmap(1, 1);
        white.Pixels[0] = uint.MaxValue;
        // Packed first, while there is surely room, because Pack falls back on White when there is
        // none.
        White = Pack(white);
        return true;
    }

    private Rect Pack(Bitmap bitmap)
    {
        // The two extra pixels hold the repeated edges. A 10 by 6 bitmap placed at (0, 0) takes 12
        // by 8, and its rectangle runs from (1, 1) to (11, 7).
        if (_skyline.Place(bitmap.Width + 2, bitmap.Height + 2) is not var (x, y))
        {
            IsFull = true;
            return White;
        }

        _texture.Write(x, y, bitmap.WithEdgesRepeated());
        var corner = new Vector2(x + 1, y + 1);
        return new Rect(corner, corner + new Vector2(bitmap.Width, bitmap.Height));
    }

    // By identity: comparing two drawings would compare their whole text.
    private readonly record struct Entry(object Source, float Density)
    {
        public bool Equals(Entry other) => ReferenceEquals(Source, other.Source) && Density == other.Density;

        /// <summary>
        /// Must go by identity as Equals does, or equal entries could land in different buckets.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Source), Density);
    }
}
