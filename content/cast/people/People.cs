/*
 * Turns a look into a finished figure. Crew, Crewmate and Police call Build with an outfit source
 * and an animator graph; Build gets the PersonModel from a shared cache, makes a puppet of it and
 * adds a ragdoll and a Daze. Crewmate then adds a floor marker, and Police may add a gun. Prepare
 * fills the same cache beforehand, so later calls find their models ready.
 */
using System.Collections.Concurrent;

namespace Halvorn.Content;

/// <summary>Makes the crew, the player's crewmate and the police: animated figures without any game component.</summary>
public static class People
{
    /// <summary>
    /// One dictionary serves all the look enums: boxed enum values of different types are unequal,
    /// even when their numbers match.
    /// </summary>
    private static readonly ConcurrentDictionary<Enum, PersonModel> Models = new();

    private static readonly Mesh MarkerRing = new MeshBuilder()
        .With(Palette.Gold, 24).Lathe(default, new(0.68f, 0.03f), new(0.56f, 0.03f)).Build();

    /// <summary>The icon of the player's crewmate, knocked out.</summary>
    public static string KnockedOutIcon(CrewmateLook look) => $"knocked_out_{look}";

    public static void Register(Catalog catalog)
    {
        foreach (var look in Enum.GetValues<CrewmateLook>())
        {
            catalog.Add<SpriteArt>(
                KnockedOutIcon(look), () => new ModelArt(ModelOf(look, CrewmateOutfits.Of).KnockedOutHead(), new(10f, 196f, 0f)));
        }
    }

    public static PersonRig Crew(SceneObject parent, CrewLook look) =>
        Build(parent, look, CrewOutfits.Of, CrewMotion.Graph);

    public static PersonRig Crewmate(SceneObject parent, CrewmateLook look)
    {
        var rig = Build(parent, look, CrewmateOutfits.Of, CrewmateMotion.Graph);
        var marker = rig.Root.Child("Marker");
        marker.Add(new MeshRenderer { Mesh = MarkerRing, Material = Material.Unlit });
        // Relies on Build having put a Daze on the root; it hides the marker while the ragdoll is
        // limp.
        rig.Root.Require<Daze>().Marker = marker;
        return rig;
    }

    public static PersonRig Police(SceneObject parent, PoliceLook look)
    {
        // Graph and gun must match, since the gun clips pose the Grip joint that Marksman follows.
        // The last case also catches any look without one of its own.
        var (graph, gun) = look switch
        {
            PoliceLook.MeleeGuard => (GuardMotion.Baton, null),
            PoliceLook.RangedGuard => (GuardMotion.Pistol, GunModel.Pistol),
            PoliceLook.PistolBot => (BotMotion.Pistol, GunModel.Pistol),
            PoliceLook.Chief => (GuardMotion.Mallet, null),
            PoliceLook.Bruiser => (GuardMotion.Boxer, null),
            _ => (BotMotion.Shotgun, GunModel.Shotgun),
        };
        var rig = Build(parent, look, PoliceOutfits.Of, graph);
        return gun is null ? rig : rig with { Gun = Marksman.Arm(rig.Puppet, gun) };
    }

    /// <summary>Models every figure ahead of its first appearance. Any thread may do it.</summary>
    public static void Prepare()
    {
        Prepare<CrewLook>(CrewOutfits.Of);
        Prepare<CrewmateLook>(CrewmateOutfits.Of);
        Prepare<PoliceLook>(PoliceOutfits.Of);
    }

    private static void Prepare<TLook>(Func<TLook, Outfit> dress) where TLook : struct, Enum =>
        Array.ForEach(Enum.GetValues<TLook>(), look => ModelOf(look, dress));

    /// <summary>
    /// Threads that race for one look may each build a model, but GetOrAdd stores one and returns
    /// it to them all.
    /// </summary>
    private static PersonModel ModelOf<TLook>(TLook look, Func<TLook, Outfit> dress) where TLook : Enum =>
        Models.GetOrAdd(look, _ => new PersonModel(dress(look)));

    private static PersonRig Build<TLook>(SceneObject parent, TLook look, Func<TLook, Outfit> dress, AnimatorGraph graph)
        where TLook : Enum
    {
        var model = ModelOf(look, dress);
        var outfit = model.Outfit;
        var puppet = model.Puppet.Build(parent, look.ToString(), graph);
        puppet.Root.Transform.LocalScale = new Vector3(outfit.Size);
        // Daze acts on changes and starts out not dazed, so it would not hide these eyes itself.
        puppet["DazedEyes"].Owner.Active = false;
        // Guard graphs fall back to Walk, so without this a new guard would start out walking on
        // the spot.
        if (graph.HasParameter("IsIdle"))
        {
            puppet.Animator.Set("IsIdle", true);
        }

        var ragdoll = PersonRagdoll.Add(puppet, model);
        puppet.Root.Add(new Daze(puppet, ragdoll));
        // With size 1.06 and girth 1, the height is 1.59 and the last value is (0.12 + 0.26) *
        // 1.06, about 0.403.
        return new PersonRig(puppet, ragdoll, 1.5f * outfit.Size, (0.12f + 0.26f * outfit.Girth) * outfit.Size);
    }
}
