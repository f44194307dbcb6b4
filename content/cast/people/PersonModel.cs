/*
 * Builds the jointed body of one look and keeps it as a PuppetModel, from which People makes the
 * figures. The hips carry the body, legs and gun grip; the body carries the head, arms and cape.
 * Joint positions and meshes share the coordinates of the standing figure, not of the parent
 * joint, which is why Hips and Body both sit at 0.42. The joint names are a contract: clips, Daze
 * and Marksman look joints up by them.
 */
namespace Halvorn.Content;

/// <summary>The jointed body that all people share, dressed in an outfit.</summary>
internal sealed class PersonModel
{
    public const float HipHeight = 0.42f;

    /// <summary>Faces are tipped toward the camera, which looks down on them.</summary>
    private const float FaceTilt = -24f;

    private static readonly Vector3 Neck = new(0f, 0.86f, 0f);

    private readonly Matrix4x4 _headSpace;

    public PersonModel(Outfit outfit)
    {
        Outfit = outfit;
        // A larger head is raised too, so that it grows up from the neck: size 1 puts the centre
        // at 0.86 + 0.28 = 1.14.
        HeadCenter = Neck + Vector3.Up * 0.28f * outfit.HeadSize;
        // Applied left to right: scale, tilt about the head's own middle, then lift into place.
        // AddHead reads the result, so this must come before it.
        _headSpace = Matrix4x4.CreateScale(new Vector3(1.08f, 0.97f, 1f) * outfit.HeadSize)
            * Matrix4x4.CreateRotationX(FaceTilt * Maths.DegToRad) * Matrix4x4.CreateTranslation(HeadCenter);

        Puppet.Joint("Hips", null, Vector3.Up * HipHeight).Joint("Body", "Hips", Vector3.Up * HipHeight, Trunk);
        AddHead();
        AddArms();
        AddLegs();
        if (outfit.Cape is { } cape)
        {
            Puppet.Joint("Cape", "Body", new(0f, 0.82f, -0.19f * outfit.Girth), mesh => Cape(mesh, cape));
        }

        // Where a gun is to be held; see Marksman.
        Puppet.Joint("Grip", "Hips", new(0.07f, 0.7f, 0.1f + 0.22f * outfit.Girth));
    }

    public Outfit Outfit { get; }
    public PuppetModel Puppet { get; } = new();
    public Vector3 HeadCenter { get; }

    private void Trunk(MeshBuilder mesh) => mesh.Scaled(new(Outfit.Girth, 1f, Outfit.Girth * Tailoring.TrunkDepth), trunk =>
    {
        // The two slices share profile point 2, so trousers and shirt meet without a gap; the
        // point added on the axis closes the top.
        trunk.With(Outfit.Trousers, 12).Lathe(default, Tailoring.TrunkProfile[..3]);
        trunk.Paint(Outfit.Shirt).Lathe(default, [.. Tailoring.TrunkProfile[2..], new(0f, 0.9f)]);
        Outfit.Trunk(trunk);
    });

    private void AddHead()
    {
        // The joints sit on the features themselves, so that scaling one, as Daze does with the
        // mouth, stretches it in place.
        var eyes = Vector3.Transform(Tailoring.HeadPoint(0f, Faces.EyeElevation, -0.02f), _headSpace);
        var mouth = Vector3.Transform(Tailoring.HeadPoint(0f, Faces.MouthElevation), _headSpace);
        Puppet
            .Joint("Head", "Body", Neck, mesh => InHead(mesh, Faces.Skull).Placed(_headSpace, Outfit.Head))
            .Joint("Eyes", "Head", eyes, mesh => InHead(mesh, Faces.Eyes))
            .Joint("DazedEyes", "Head", eyes, mesh => InHead(mesh, Faces.DazedEyes))
            .Joint("Mouth", "Head", mouth, mesh => InHead(mesh, Faces.Mouth));
    }

    /// <summary>The head as it lies knocked out: crosses for eyes and the mouth wide open.</summary>
    public Mesh KnockedOutHead() =>
        Puppet.Still(("Head", Vector3.One), ("DazedEyes", Vector3.One), ("Mouth", new Vector3(1f, 2f, 1f)));

    private MeshBuilder InHead(MeshBuilder mesh, Action<MeshBuilder, Outfit> part) =>
        mesh.Placed(_headSpace, head => part(head, Outfit));

    private void AddArms()
    {
        var sleeves = Outfit.Sleeves ?? Outfit.Shirt;
        var radius = 0.075f * Outfit.Brawn;
        // Keeps the fist wider than the arm. At HandSize 1, the hand decides for Brawn 1 (0.095
        // over 0.094) and the arm for Brawn 2 (0.1875).
        var fist = MathF.Max(0.095f * Outfit.HandSize, radius * 1.25f);
        var shoulder = new Vector3(0.235f * Outfit.Girth, 0.76f, 0f);
        // The direction has a length of almost 1, so ArmLength is the distance from shoulder to
        // hand; 0.42 at girth 1 puts the hand near x 0.344, y 0.354.
        var half = new Vector3(0.26f, -0.966f, 0f) * Outfit.ArmLength / 2f;
        var (elbow, hand) = (shoulder + half, shoulder + half * 2f);
        Puppet
            .Pair("Arm", "Body", shoulder, mesh => mesh.With(sleeves, 7).Capsule(shoulder, elbow, radius * 1.15f, radius))
            .Pair("Forearm", "Arm", elbow, mesh => mesh
                .With(Outfit.Cuffs ?? sleeves, 7).Capsule(elbow, hand, radius * 0.8f, radius * 0.95f)
                .With(Outfit.Gloves ?? Outfit.Skin, Outfit.HandSize > 1.5f ? 12 : 8).Ball(hand, fist))
            .Joint("HandR", "ForearmR", hand, Outfit.Tool is { } tool ? mesh => mesh.At(hand, default, tool) : null)
            .Joint("HandL", "ForearmL", hand with { X = -hand.X });
    }

    private void AddLegs()
    {
        // Legs take on half of the extra girth: girth 2 gives 1.5.
        var stout = (1f + Outfit.Girth) / 2f;
        var hip = new Vector3(0.12f * Outfit.Girth, 0.4f, 0f);
        Puppet.Pair("Leg", "Hips", hip, mesh => mesh
            .With(Outfit.Trousers, 7).Capsule(hip, hip with { Y = 0.16f }, 0.1f * stout, 0.08f * stout)
            .With(Outfit.Shoes, 8).Ball(new(hip.X, 0.1f, 0.05f), new Vector3(0.105f * stout, 0.085f, 0.16f * stout)));
    }

    /// <summary>
    /// This offset must equal the Cape joint's position in the constructor, so that the cape swings
    /// from its upper edge.
    /// </summary>
    private void Cape(MeshBuilder mesh, Color color) =>
        mesh.At(new(0f, 0.82f, -0.19f * Outfit.Girth), new(16f, 0f, 0f), cape =>
        {
            var width = MathF.Sqrt(Outfit.Girth);
            cape.Paint(color).Prism(
                new(0f, -0.25f, -0.02f),
                [new(-0.17f * width, 0.27f), new(0.17f * width, 0.27f), new(0.34f * width, -0.24f), new(0f, -0.33f),
                 new(-0.34f * width, -0.24f)],
                0.04f);
            cape.Paint(Palette.Gold).At(new(0f, -0.3f, -0.04f), default, emblem => emblem.Star(0.15f, 0.02f));
        });
}
