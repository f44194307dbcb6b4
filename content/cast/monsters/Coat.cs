namespace Halvorn.Content;

/// <summary>The four colours of a hide, in the order of their paint slots.</summary>
public readonly record struct Coat(Color Hide, Color Belly, Color Marks, Color Horn)
{
    public static Coat Hex(int hide, int belly, int marks, int horn) =>
        new(Color.Hex(hide), Color.Hex(belly), Color.Hex(marks), Color.Hex(horn));
}
