using Halvorn.Content;
using Vexmoor;

namespace Halvorn.Tests;

/// <summary>
/// Where a level's outer walls and its shut doors are drawn, and what lies beyond them. A wall cell draws a post where
/// its line ends, turns or meets a door, and a capped strip toward each wall or door beside it.
/// </summary>
internal sealed class DrawnWalls(LevelMap map)
{
    public const float HalfCap = (WallStyle.Thickness + 0.1f) / 2f;
    // A post's cap is 0.9 across.
    public const float HalfPost = 0.45f;

    private const float Shut = 0.02f;

    private readonly MapGrid _grid = map.Grid;
    private readonly List<AutomaticDoors> _doors = StageController.Required.GetAllInChildren<AutomaticDoors>();

    public static bool IsSolid(char symbol) => symbol is '#' or '~';

    public static bool IsWalkable(LevelMap map, char symbol) =>
        map.Setting.Floors.ContainsKey(symbol) || char.IsAsciiDigit(symbol) || "@*+!&?$".Contains(symbol);

    public static string Name(Cell cell) => $"column {cell.Column}, row {cell.Row}";

    public Cell CellAt(Vector3 point) =>
        new((int)MathF.Floor(point.X + _grid.Columns / 2f), (int)MathF.Floor(_grid.Rows - 0.5f - point.Z));

    /// <summary>What a point drawn for a figure that stands at a place lies in or beyond, if anything.</summary>
    public string? Crosses(Vector3 point, Vector3 stand)
    {
        var cell = CellAt(point);
        var offset = point - _grid.CenterOf(cell);
        if (_grid[cell] == ' ')
        {
            return $"beyond the walls, in {Name(cell)}";
        }

        if (IsSolid(_grid[cell]) && (IsInWall(cell, offset) || !FacesIn(cell, offset)))
        {
            return $"in or beyond the wall at {Name(cell)}";
        }

        foreach (var door in _doors)
        {
            if (IsShut(door) && DepthInto(door, point, stand) > 0f)
            {
                return $"in or beyond the shut door at {Name(CellAt(door.Transform.Position))}";
            }
        }

        return null;
    }

    private bool IsInWall(Cell cell, Vector3 offset)
    {
        var arms = Cell.Steps.Where(step => DividesRooms(cell + step)).ToList();
        var (isAcross, isAlong) = (DividesRooms(cell + Cell.East) && DividesRooms(cell - Cell.East),
            DividesRooms(cell + Cell.South) && DividesRooms(cell - Cell.South));
        var hasPost = arms.Count != 2 || !(isAcross || isAlong) || arms.Exists(step => _grid[cell + step] == '=');
        if (hasPost && MathF.Abs(offset.X) <= HalfPost && MathF.Abs(offset.Z) <= HalfPost)
        {
            return true;
        }

        return arms.Exists(step =>
        {
            var (along, across) = step.Column != 0 ? (offset.X * step.Column, offset.Z) : (-offset.Z * step.Row, offset.X);
            return along >= 0f && MathF.Abs(across) <= HalfCap;
        });
    }

    /// <summary>Whether the part of a wall cell outside what is drawn there opens onto the level, not onto the outdoors.</summary>
    private bool FacesIn(Cell cell, Vector3 offset)
    {
        var (column, row) = (offset.X >= 0f ? 1 : -1, offset.Z >= 0f ? -1 : 1);
        Cell[] sides = [cell + new Cell(column, 0), cell + new Cell(0, row), cell + new Cell(column, row)];
        return sides.Any(side => _grid[side] != ' ' && !DividesRooms(side));
    }

    private bool DividesRooms(Cell cell) => IsSolid(_grid[cell]) || _grid[cell] == '=';

    private static bool IsShut(AutomaticDoors door) =>
        Vector3.Distance(door.leftDoor.LocalPosition, door.leftStart) < Shut
        && Vector3.Distance(door.rightDoor.LocalPosition, door.rightStart) < Shut;

    /// <summary>How far a point lies past the near face of a door, seen from a place on one side of it.</summary>
    private static float DepthInto(AutomaticDoors door, Vector3 point, Vector3 stand)
    {
        var (local, side) = (door.Transform.ToLocal(point), door.Transform.ToLocal(stand).Z >= 0f ? 1f : -1f);
        var leaf = door.leftDoor.Owner.Require<MeshRenderer>().Mesh!;
        var isInDoorway = MathF.Abs(local.X) <= door.leftDoor.LocalScale.X * leaf.Size.X;
        return isInDoorway ? leaf.Max.Z - local.Z * side : float.MinValue;
    }
}
