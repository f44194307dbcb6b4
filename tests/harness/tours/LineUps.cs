/*
 * Photographs figures on bare stages, outside any level. Pose turns each list of looks into an
 * array of build actions, one per figure, and hands it to Group. Group starts a new engine for
 * each picture and runs every action on a stand of its own.
 */
using Halvorn.Content;

namespace Halvorn.Harness;

/// <summary>Group pictures of those who are never seen side by side in a level.</summary>
internal static class LineUps
{
    private const int Columns = 3;

    public static Tour[] All => [new("line-up", Pose)];

    private static void Pose(Visit visit)
    {
        Group(visit, "crew", spacing: 1.7f,
        [
            .. Each<CrewLook>((stand, look) => People.Crew(stand, look)),
            .. Each<CrewmateLook>((stand, look) => People.Crewmate(stand, look)),
        ]);
        Group(visit, "police", spacing: 2.6f, [.. Each<PoliceLook>((stand, look) => People.Police(stand, look))]);
        Group(visit, "monsters", spacing: 2.5f,
            [.. Each<MonsterKind>((stand, kind) => Monsters.Build(stand, kind)), stand => Monsters.BuildCompanion(stand)]);
        foreach (var set in BodySets.Names.Except([BodySets.Bare]))
        {
            Group(visit, set, spacing: 2.5f, [.. Monsters.Roster.Select(kind => Dressed(kind, set))]);
        }
    }

    private static IEnumerable<Action<SceneObject>> Each<TLook>(Action<SceneObject, TLook> build) where TLook : struct, Enum =>
        Enum.GetValues<TLook>().Select(look => (Action<SceneObject>)(stand => build(stand, look)));

    /// <summary>
    /// Shows the set's variant in place of the bare one, slot by slot. The two lists are paired by
    /// position and Zip ends with the shorter, so a variant without a partner keeps its state.
    /// </summary>
    private static Action<SceneObject> Dressed(MonsterKind kind, string set) => stand =>
    {
        var rig = Monsters.Build(stand, kind);
        foreach (var slot in Enum.GetValues<OutfitSlot>())
        {
            foreach (var (bare, worn) in rig.Variants(slot, BodySets.Bare).Zip(rig.Variants(slot, set)))
            {
                (bare.Active, worn.Active) = (false, true);
            }
        }
    };

    private static void Group(Visit visit, string name, float spacing, Action<SceneObject>[] figures) => visit.Stage(root =>
    {
        var eye = root.Child("Camera").Add(new Camera { FieldOfView = 10f }).Transform;
        eye.Rotation = Rotations.Euler(28f, 0f, 0f);
        // The eye backs away along its own line of sight from a point one unit above the origin.
        // Its distance grows with the spacing, as the rows do, so the grid is framed alike at any
        // spacing.
        eye.Position = Vector3.Up - eye.Forward * spacing * 42f;
        root.Child("Floor").Add<MeshRenderer>().Mesh = new MeshBuilder().Paint(Color.Hex(0xB4E2D0)).Tile(Vector3.Zero, 200f, 200f).Build();

        var lastRow = (figures.Length - 1) / Columns;
        foreach (var (index, build) in figures.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Rows are centred on the origin. Seven figures give lastRow 2 and rows at 3.4, 0 and
            // -3.4 times the spacing; index 4 is row 1, column 1, the very middle.
            var stand = root.Child("Stand", new Vector3(column - 1f, 0f, (lastRow / 2f - row) * 3.4f) * spacing);
            stand.Transform.Rotation = Rotations.Yaw(190f);
            build(stand);
        }
    }).After(0.5f).Shoot(name);
}
