/*
 * Builds a tour for each named setting that lays out its furniture in rows on a plain floor and
 * takes one picture. Pose does the work inside the visit's stage, and IsSpot both splits the
 * pieces into two groups and decides which get an outline.
 */
using Halvorn.Content;

namespace Halvorn.Bench;

/// <summary>Each setting's furniture as the level's camera sees it: the hiding spots in front, the rest behind.</summary>
internal static class FurnitureLineUp
{
    private const float Spacing = 2.4f;
    private const int Columns = 4;

    private static readonly string[] Settings = ["office", "warehouse", "laboratory", "diner"];

    public static Tour[] All => [.. Settings.Select(name => new Tour($"furniture-{name}", visit => Pose(visit, name)))];

    private static bool IsSpot(Piece piece) => piece.Role == PieceRole.HidingSpot;

    private static void Pose(Visit visit, string name) => visit.Stage(root =>
    {
        var setting = Setting.Named(name)!;
        var floor = setting.Floors['.'];
        var eye = root.Child("Camera").Add(new Camera { FieldOfView = 48f }).Transform;
        eye.Rotation = Rotations.Euler(52f, 0f, 0f);
        // Stepping back 30 along its own view keeps the point (0, 0.8, 0) in the centre. The
        // rotation has to be set first, since Forward follows from it.
        eye.Position = new Vector3(0f, 0.8f, 0f) - eye.Forward * 30f;
        root.Child("Floor").Add<MeshRenderer>().Mesh = new MeshBuilder().Paint(Color.Hex(floor.Light)).Tile(Vector3.Zero, 200f, 200f).Build();

        // Distinct keeps a piece that stands under several keys from being lined up twice.
        var pieces = setting.Pieces.Values.Where(piece => piece.Role != PieceRole.Partition).Distinct().ToLookup(IsSpot);
        // The groups are chunked apart, so the second begins a row of its own, while Index numbers
        // the rows through both.
        foreach (var (row, line) in pieces[true].Chunk(Columns).Concat(pieces[false].Chunk(Columns)).Index())
        {
            foreach (var (column, piece) in line.Index())
            {
                // The four columns stand at x = -3.6, -1.2, 1.2 and 3.6, and each row's z is 2.88
                // less than the last, from 10 down.
                var stand = root.Child(piece.Name, new Vector3((column - (Columns - 1) / 2f) * Spacing, 0f, 10f - row * Spacing * 1.2f));
                stand.Transform.LocalRotation = Rotations.Yaw(180f);
                stand.Add(new MeshRenderer { Mesh = piece.Mesh, CastsShadow = true, Outline = IsSpot(piece) ? Palette.Ink : Color.Clear });
            }
        }
    }).After(0.5f).Shoot(name);
}
