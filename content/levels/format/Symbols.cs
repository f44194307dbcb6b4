/*
 * Names the map characters that mean the same in every setting and sorts them with predicates that
 * build on one another: solid walls are walls, and walls and doors together divide rooms.
 */
namespace Halvorn.Content;

/// <summary>The characters that mean the same in every map. Letters and floors belong to the <see cref="Setting"/>.</summary>
internal static class Symbols
{
    public const char Outside = ' ';
    public const char Wall = '#';
    public const char Window = '~';
    public const char PartitionAcross = '-';
    public const char PartitionAlong = '|';
    public const char Door = '=';
    public const char Player = '@';
    public const char FirstPost = '*';
    public const char Post = '+';
    public const char Police = '!';
    public const char Weapon = '&';
    public const char Trial = '?';
    public const char Coin = '$';

    public static bool IsSolidWall(char symbol) => symbol is Wall or Window;

    public static bool IsWall(char symbol) => IsSolidWall(symbol) || symbol is PartitionAcross or PartitionAlong;

    /// <summary>
    /// A door divides rooms without being a wall, so a floor search stops at it although no solid
    /// wall stands there.
    /// </summary>
    public static bool DividesRooms(char symbol) => IsWall(symbol) || symbol == Door;

    public static bool IsMarker(char symbol) =>
        char.IsAsciiDigit(symbol) || symbol is Player or FirstPost or Post or Police or Weapon or Trial or Coin;
}
