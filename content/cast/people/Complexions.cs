/*
 * Holds shared skin colours; an outfit that repeats one on its cuffs makes them look bare.
 */
namespace Halvorn.Content;

internal static class Complexions
{
    public static readonly Color Fair = Color.Hex(0xFFD9B8);
    public static readonly Color Peach = Color.Hex(0xFFC49A);
    public static readonly Color Tan = Color.Hex(0xE8A56F);
    public static readonly Color Brown = Color.Hex(0xB9774C);
}
