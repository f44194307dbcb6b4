/*
 * Turns the text of a level map into a LevelMap, or throws a FormatException that names the map
 * and the problem. The constructor splits the text into header lines and a picture. Read then
 * checks the cells, turns symbols into world positions through MapGrid, and has Furnisher place
 * the furniture. Partitions and Doors find walls and doors as unbroken lines of one symbol. An
 * instance serves a single call of Parse.
 */
using System.Globalization;

namespace Halvorn.Content;

/// <summary>Reads the text of a level map. The README of the maps folder describes the format.</summary>
public sealed class MapParser
{
    private readonly string _name;
    private readonly ILookup<string, string> _header;
    private readonly MapGrid _grid;

    private MapParser(string name, string text)
    {
        // Set first, because Fault puts the name in its messages and the lines below can already
        // fail.
        _name = name;
        // Line endings are made equal and the end is trimmed, so a final newline does no harm. A
        // second empty line inside the text would make three parts and fail.
        if (text.ReplaceLineEndings("\n").TrimEnd().Split("\n\n") is not [var header, var picture])
        {
            throw Fault("one empty line must part the header from the picture");
        }

        // Only the first colon splits, so "title: A: B" gives the value "A: B". A line without a
        // colon yields one part, misses the pattern and is refused. A lookup allows repeated keys,
        // which patrol and rug need.
        _header = header.Split('\n')
            .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
            .ToLookup(
                pair => pair is ["title" or "idea" or "setting" or "waves" or "patrol" or "rug", _]
                    ? pair[0]
                    : throw Fault($"\"{pair[0]}\" is not a header line"),
                pair => pair[1]);
        _grid = new MapGrid(picture.Split('\n'));
    }

    /// <exception cref="FormatException">The text is no sound map; the message says where.</exception>
    public static LevelMap Parse(string name, string text) => new MapParser(name, text).Read();

    private LevelMap Read()
    {
        var setting = Setting.Named(Value("setting")) ?? throw Fault($"there is no setting \"{Value("setting")}\"");
        // Comes before the furnishing, so an unknown symbol is reported here; Furnisher just
        // passes over letters it has no piece for.
        CheckCells(setting);
        return new LevelMap
        {
            Name = _name,
            Title = Value("title"),
            Setting = setting,
            Grid = _grid,
            PlayerSpawn = Only(Symbols.Player),
            CrewPosts = [Only(Symbols.FirstPost), .. _grid.Find(Symbols.Post)],
            PatrolPaths = [.. _header["patrol"].Select(path => path.Where(point => point != ' ').Select(Only).ToList())],
            PoliceSpawns = _grid.Find(Symbols.Police),
            WeaponPickup = Only(Symbols.Weapon),
            TrialPoint = Only(Symbols.Trial),
            Coins = _grid.Find(Symbols.Coin),
            WaveTriggers = Numbers(Value("waves"), 2),
            Placements = [.. new Furnisher(_grid, setting, Fault).Place(), .. Partitions(setting.Walls)],
            Doors = [.. Doors(Cell.East), .. Doors(Cell.South)],
            Rugs = [.. _header["rug"].Select(Rug)],
        };
    }

    private void CheckCells(Setting setting)
    {
        foreach (var cell in _grid.Cells)
        {
            var symbol = _grid[cell];
            if (symbol == Symbols.Outside || Symbols.IsSolidWall(symbol))
            {
                continue;
            }

            if (!Symbols.DividesRooms(symbol) && !Symbols.IsMarker(symbol)
                && !setting.Floors.ContainsKey(symbol) && !setting.Pieces.ContainsKey(symbol))
            {
                throw Fault(cell, $"'{symbol}' means nothing in this setting");
            }

            // Any cell that is not solid wall must have four neighbours inside the building.
            // Diagonal neighbours are not checked.
            if (Cell.Steps.Any(step => _grid[cell + step] == Symbols.Outside))
            {
                throw Fault(cell, "the outer wall is open");
            }
        }
    }

    // A section is two long, so that breaking one lets the monster through; an odd line ends in one of three.
    private IEnumerable<Placement> Partitions(WallStyle walls)
    {
        var lines = _grid.Stretches(Cell.East, symbol => symbol == Symbols.PartitionAcross)
            .Concat(_grid.Stretches(Cell.South, symbol => symbol == Symbols.PartitionAlong));
        foreach (var line in lines)
        {
            if (line.Length < 2)
            {
                throw Fault("a breakable wall must be at least two long");
            }

            // A line of 5 gives a section of 2 at 0 and, with 3 left, the long one at 2; the loop
            // then ends, since 4 is not below 4.
            for (var done = 0; done < line.Length - 1; done += 2)
            {
                var piece = line.Length - done == 3 ? walls.LongPartition : walls.Partition;
                // Measured from the middle of the line to the middle of the piece. For a line of 5
                // with widths 2 and 3, the offsets are -1.5 and 1.
                var offset = done + (piece.Width - line.Length) / 2f;
                yield return new Placement(piece, line.Center + line.Step.Direction * offset, line.Yaw);
            }
        }
    }

    /// <summary>
    /// A door two cells wide from west to east also shows up as two lines of length 1 when scanned
    /// southward. The filter drops those.
    /// </summary>
    private IEnumerable<Stretch> Doors(Cell step) => _grid.Stretches(step, symbol => symbol == Symbols.Door)
        .Where(door => door.Length > 1);

    /// <summary>
    /// The numbers are column, row, columns and rows: "2 3 4 5" has its top left corner at column
    /// 2, row 3, and is 4 wide and 5 deep.
    /// </summary>
    private Rect Rug(string text)
    {
        var numbers = Numbers(text, 4);
        return _grid.AreaOf(new Cell(numbers[0], numbers[1]), numbers[2], numbers[3]);
    }

    /// <summary>
    /// Fails on none as well as on several. Patrol points go through here too, so each character of
    /// a path must occur once in the picture.
    /// </summary>
    private Vector3 Only(char symbol) =>
        _grid.Find(symbol) is [var place] ? place : throw Fault($"the picture needs exactly one '{symbol}'");

    /// <summary>
    /// For headers that must appear exactly once. Patrol and rug are read straight from the lookup,
    /// where a missing key gives an empty list.
    /// </summary>
    private string Value(string key) =>
        _header[key].ToList() is [var value] ? value : throw Fault($"the header needs exactly one \"{key}\"");

    private int[] Numbers(string text, int count)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Only the digits 0 to 9 pass, so a sign or a decimal point is a fault.
        return words.Length == count && words.All(word => word.All(char.IsAsciiDigit))
            ? [.. words.Select(word => int.Parse(word, CultureInfo.InvariantCulture))]
            : throw Fault($"\"{text}\" should be {count} whole numbers");
    }

    /// <summary>
    /// Furnisher receives this overload as its fault function. Columns and rows count from 0 at the
    /// picture's top left.
    /// </summary>
    private FormatException Fault(Cell cell, string problem) => Fault($"{problem} at column {cell.Column}, row {cell.Row}");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write "throw" inside an
    /// expression.
    /// </summary>
    private FormatException Fault(string problem) => new($"Level map \"{_name}\": {problem}.");
}
