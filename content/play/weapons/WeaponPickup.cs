/*
 * Builds one weapon stand on a stage: a glowing pad, a fixed zone for the offer, and the pickup
 * with its floating model. Add makes the parts as siblings under the stand and then wires them
 * into a single PickableWeapon, which drives them.
 */
using _Scripts;

namespace Halvorn.Content;

/// <summary>The weapon that hovers over a glowing pad.</summary>
internal static class WeaponPickup
{
    private const float ZoneRadius = 1.6f;

    private static readonly Mesh Pad = new MeshBuilder().Detail(20)
        .Paint(Palette.Blue).Cylinder(default, Vector3.Up * 0.06f, 1.1f, 1.04f)
        .Paint(Palette.Blue.Lighter(0.55f)).Cylinder(default, Vector3.Up * 0.08f, 0.86f)
        .Build();

    /// <summary>
    /// The place is that of the pad's underside; heights below are measured from there.
    /// </summary>
    public static void Add(SceneObject stage, Vector3 place)
    {
        var stand = stage.Child("WeaponStand", place);
        stand.Layer = GameLayers.Pickup;
        var pad = stand.Child("Pad");
        pad.Add(new MeshRenderer { Mesh = Pad });
        pad.AddEffect(Vfx.PickupGlow);

        // The zone stays still, so that the bobbing does not carry its edge back and forth over the player.
        var zone = stand.Child("Zone", Vector3.Up * 0.5f);
        zone.Add(new SphereCollider { Radius = ZoneRadius, IsTrigger = true });

        var pickup = stand.Child("WeaponPickup");
        pickup.Tag = PickableWeapon.Tag;
        pickup.AddVfxPreset(Vfx.WeaponPickup);
        // The model is a child apart from the pickup, so it can bob while the pickup's own trigger
        // keeps still.
        var model = pickup.Child("Model", Vector3.Up * 0.9f).Transform;
        model.LocalAngles = new(-14f, 90f, 0f);
        // Its trigger has a radius of 1.6 + 0.6 = 2.2 about the same centre as the zone, so
        // someone walking up crosses it before the offer's zone.
        pickup.Add(new PickableWeapon
        {
            offerTrigger = zone.Add<InGameOfferTrigger>(),
            trigger = pickup.Add(new SphereCollider { Center = Vector3.Up * 0.5f, Radius = ZoneRadius + 0.6f, IsTrigger = true }),
            fx = pad,
            model = model,
            curve = Curve.Smooth((0f, 0f), (1f, 1f)).Wrapped(CurveWrap.PingPong),
            animationSpeed = 0.8f,
            amplitude = 0.35f,
        });
    }
}
