/*
 * Keeps one model per monster kind, plus the companion's, and makes rigs, part previews and icons
 * from them. Build and BuildCompanion run a new MonsterAssembler over a model that later rigs
 * share. BuildPartPreviews hangs single parts in a scene, and Register enters icons in the catalog
 * under the names that PortraitOf, FigureOf and IconOf make, so art should be looked up through
 * the same methods.
 */
namespace Halvorn.Content;

/// <summary>The models of the monsters, the promo characters and the companion.</summary>
public static class Monsters
{
    public const string CompanionIcon = "companion";

    /// <summary>
    /// Applies to the rig only; the companion's icon is drawn from the figure at full size.
    /// </summary>
    private const float CompanionScale = 0.48f;

    public static readonly IReadOnlyList<MonsterKind> Roster =
        [MonsterKind.Ormund, MonsterKind.Snorrel, MonsterKind.Vexley, MonsterKind.Brakka, MonsterKind.Orvelle];

    public static readonly IReadOnlyList<MonsterKind> Promos =
        [MonsterKind.Cindrak, MonsterKind.Murkle, MonsterKind.Thornaby];

    private static readonly MonsterModel CompanionModel = new(new Companion());

    /// <summary>
    /// Needs an entry for each kind, as Build and the previews index it directly and a missing key
    /// throws.
    /// </summary>
    private static readonly Dictionary<MonsterKind, MonsterModel> Models = new()
    {
        [MonsterKind.Ormund] = new(new Ormund()),
        [MonsterKind.Snorrel] = new(new Snorrel()),
        [MonsterKind.Vexley] = new(new Vexley()),
        [MonsterKind.Brakka] = new(new Brakka()),
        [MonsterKind.Orvelle] = new(new Orvelle()),
        [MonsterKind.Cindrak] = new(new Cindrak()),
        [MonsterKind.Murkle] = new(new Murkle()),
        [MonsterKind.Thornaby] = new(new Thornaby()),
    };

    /// <summary>Adds a bare model under the parent. Promo characters have no other set.</summary>
    public static MonsterRig Build(SceneObject parent, MonsterKind kind) =>
        new MonsterAssembler(Models[kind], Roster.Contains(kind) ? BodySets.Names : [BodySets.Bare])
            .Assemble(parent, MonsterAnimation.GraphOf(kind));

    public static MonsterRig BuildCompanion(SceneObject parent)
    {
        var rig = new MonsterAssembler(CompanionModel, [BodySets.Bare]).Assemble(parent, MonsterAnimation.Companion);
        // The scale goes on the root, which none of the companion's poses move, so the animation
        // can't overwrite it.
        rig.Root.Transform.LocalScale = new(CompanionScale);
        return rig;
    }

    /// <summary>Adds an inactive child for each set of one slot: the part alone, centred, one unit across, facing +z.</summary>
    public static void BuildPartPreviews(SceneObject parent, MonsterKind kind, OutfitSlot slot)
    {
        foreach (var set in BodySets.Names)
        {
            var preview = parent.Child(set);
            preview.Active = false;
            var renderer = preview.Add(new MeshRenderer { Outline = Palette.Ink });
            preview.Add(new MeshOnDemand(renderer, () => FittedToUnit(Models[kind].Part(slot, set))));
        }
    }

    public static string PortraitOf(MonsterKind kind) => $"portrait_{kind}";

    public static string FigureOf(MonsterKind kind) => $"figure_{kind}";

    /// <summary>
    /// Gives names such as "part_Ormund_Arms_Pirate". They contain the enum members' names, so
    /// renaming a member changes the key.
    /// </summary>
    public static string IconOf(MonsterKind kind, OutfitSlot slot, string set) => $"part_{kind}_{slot}_{set}";

    public static void Register(Catalog catalog)
    {
        void Icon(string name, Func<Mesh> model) =>
            catalog.Add<SpriteArt>(name, () => new ModelArt(model(), new(10f, 196f, 0f)));

        Icon(CompanionIcon, CompanionModel.Figure);
        foreach (var (kind, model) in Models)
        {
            Icon(PortraitOf(kind), () => model.Part(OutfitSlot.Head, BodySets.Bare));
            Icon(FigureOf(kind), model.Figure);
        }

        // Leaves out the promo characters, which have only the bare set. Five kinds, four slots
        // and seven sets make 140 icons.
        var parts =
            from kind in Roster
            from slot in Enum.GetValues<OutfitSlot>()
            from set in BodySets.Names
            select (kind, slot, set);
        foreach (var (kind, slot, set) in parts)
        {
            Icon(IconOf(kind, slot, set), () => Models[kind].Part(slot, set));
        }
    }

    /// <summary>
    /// Centres the part first, then divides by the larger of width and height: a part 0.8 wide and
    /// 0.5 high becomes 1 by 0.625. Depth is not considered and may exceed one unit. The part must
    /// have some width or height.
    /// </summary>
    private static Mesh FittedToUnit(Mesh part) => new MeshBuilder()
        .Scaled(new(1f / MathF.Max(part.Size.X, part.Size.Y)), mesh => mesh.At(-part.Center, default, _ => mesh.Add(part)))
        .Build();
}
