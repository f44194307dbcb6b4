/*
 * Models the emoji bubbles and the hunting marks in code and turns them into scene objects.
 * Bubbles holds each picture as a lazy mesh, Register files one template per bubble, and Emoji
 * fetches those templates in the same order. The marks skip the catalog: AddMarks hangs them
 * straight on a monster. Both end in AddPopUp, which gives a mesh its outline, its pop and its
 * rocking, so a change there shows in bubbles and marks alike.
 */
namespace Halvorn.Content;

/// <summary>The crew's emoji and the hunting monster's marks. They are modelled flat, with their front toward -z.</summary>
public static class SpeechBubbles
{
    private const string Folder = "Emoji/";
    /// <summary>
    /// The depth of the picture's details. The bubble's body is centred on z 0, a head on half this
    /// value, -0.08, and the details on -0.16, so each layer lies nearer the viewer than the one
    /// behind it.
    /// </summary>
    private const float Front = -0.16f;

    // How far a bubble reaches past its model as it pops up and rocks.
    private static readonly Vector3 Sway = new(0.16f, 0.12f, 0f);

    /// <summary>
    /// A mesh is modelled when its Value is first read and shared from then on. Paint stays in
    /// force until the next Paint, which is why Tears sets ink and blue again within each side. The
    /// names become template paths, and the order is the one Emoji returns.
    /// </summary>
    private static readonly (string Name, Lazy<Mesh> Mesh)[] Bubbles =
    [
        Bubble("Scream", mesh => Head(mesh, Palette.Gold)
            .Paint(Palette.Ink).BothSides(side => Disc(side, 0.12f, 0.09f, 0.05f, 0.07f))
            .Ball(new(0f, -0.13f, Front), new Vector3(0.085f, 0.12f, 0.01f))),
        Bubble("Alarm", mesh => mesh.BothSides(side => side.At(new(0.13f, 0f, Front), new(0f, 0f, -8f), Exclamation))),
        Bubble("Tears", mesh => Head(mesh, Palette.Gold)
            .Paint(Palette.Ink).Ball(new(0f, -0.13f, Front), new Vector3(0.09f, 0.07f, 0.01f))
            .BothSides(side => side
                .Paint(Palette.Ink).Capsule(new(0.07f, 0.11f, Front), new(0.21f, 0.07f, Front), 0.028f)
                .Paint(Palette.Blue).Capsule(new(0.19f, 0.01f, Front), new(0.22f, -0.22f, Front), 0.035f, 0.065f))),
        Bubble("Sweat", mesh => mesh.Paint(Palette.Blue)
            .Capsule(new(-0.11f, -0.12f, Front), new(-0.17f, 0.27f, Front), 0.16f, 0.015f)
            .Capsule(new(0.21f, -0.02f, Front), new(0.15f, 0.24f, Front), 0.1f, 0.012f)),
        Bubble("Queasy", mesh => Head(mesh, Palette.Go)
            .Paint(Palette.Ink).Capsule(new(-0.11f, -0.14f, Front), new(0.11f, -0.14f, Front), 0.032f)
            .BothSides(side => side
                .Capsule(new(0.06f, 0.06f, Front), new(0.19f, 0.14f, Front), 0.028f)
                .Capsule(new(0.06f, 0.06f, Front), new(0.2f, 0.01f, Front), 0.028f))),
    ];

    /// <summary>
    /// The same shape as in the Alarm bubble at 1.9 times the size, without a bubble around it.
    /// </summary>
    private static readonly Mesh AlertMark = new MeshBuilder().Detail(10).Scaled(new(1.9f), Exclamation).Build();

    /// <summary>
    /// A question mark: a ring open for 80 of its 360 degrees and tilted by 35, a short stem and a
    /// dot.
    /// </summary>
    private static readonly Mesh SearchMark = new MeshBuilder().Detail(10).Paint(Palette.Gold)
        .At(new(0f, 0.3f, 0f), new(0f, 0f, -35f), hook => hook.Torus(default, 0.23f, 0.1f, new(-90f, 0f, 0f), 280f))
        .Capsule(new(0.05f, 0.07f, 0f), new(0f, -0.1f, 0f), 0.1f)
        .Ball(new(0f, -0.42f, 0f), 0.125f)
        .Build();

    public static Template[] Emoji() => [.. Bubbles.Select(bubble => Assets.Get<Template>(Folder + bubble.Name))];

    public static void Register(Catalog catalog)
    {
        foreach (var (name, mesh) in Bubbles)
        {
            catalog.AddTemplate(Folder + name, root =>
            {
                root.Add<LookAtCamera>();
                // The space kept free is the mesh's own bounds widened by Sway, so it follows when
                // a picture is redrawn. Reading the mesh here, inside the callback, keeps Register
                // from modelling every bubble up front.
                root.Add(new KeepsClear { Min = mesh.Value.Min - Sway, Max = mesh.Value.Max + Sway });
                root.AddSoundPreset(Sfx.Scream, playOnStart: true);
                AddPopUp(root, "Bubble", mesh.Value);
            });
        }
    }

    /// <summary>Adds the marks over a monster's head, switched off.</summary>
    public static AIIndicator AddMarks(SceneObject monster, float height)
    {
        var owner = monster.Child("Marks", Vector3.Up * height);
        var (alert, search) = (AddPopUp(owner, "Alert", AlertMark), AddPopUp(owner, "Search", SearchMark));
        // The shared owner is switched off together with both marks, so all three begin inactive.
        owner.Active = alert.Active = search.Active = false;
        owner.Add<LookAtCamera>();
        return owner.Add(new AIIndicator { alertMark = alert.Transform, searchMark = search.Transform });
    }

    /// <summary>
    /// The pop grows from a fifth of full size and, being clamped, happens once, while the rocking
    /// goes on. At 7 degrees the middle of a bubble, 0.66 above the tail's tip, shifts about 0.08
    /// sideways, well within the 0.16 of Sway. Raise the angle and Sway must be checked again.
    /// </summary>
    private static SceneObject AddPopUp(SceneObject parent, string name, Mesh mesh)
    {
        var owner = parent.Child(name);
        owner.Add(new MeshRenderer { Mesh = mesh, Material = Material.Unlit, Outline = Palette.Ink });
        owner.Add(new LoopingScale { From = new(0.2f), Duration = 0.25f, Ease = Ease.OutBack, Wrap = CurveWrap.Clamp });
        owner.Add(new LoopingRotation { From = new(0f, 0f, -7f), To = new(0f, 0f, 7f), Duration = 0.22f, Rest = 0.5f });
        return owner;
    }

    // The origin is the tip of the bubble's tail, which it pops out of.
    private static (string, Lazy<Mesh>) Bubble(string name, Action<MeshBuilder> picture) => (name, new(() => new MeshBuilder()
        .Paint(Color.White).Detail(6).Capsule(default, new(0.14f, 0.4f, 0f), 0.025f, 0.12f)
        .At(new(0.16f, 0.66f, 0f), default,
            bubble => picture(bubble.Detail(16).Ball(default, new Vector3(0.52f, 0.45f, 0.06f)).Detail(10)))
        .Build()));

    /// <summary>
    /// Leaves the detail at 8 for the features that follow; the colour stays too, so callers paint
    /// again before drawing a face.
    /// </summary>
    private static MeshBuilder Head(MeshBuilder mesh, Color color) =>
        mesh.Paint(color).Detail(14).Ball(new(0f, 0f, Front / 2f), new Vector3(0.34f, 0.34f, 0.03f)).Detail(8);

    private static void Disc(MeshBuilder mesh, float x, float y, float width, float height) =>
        mesh.Ball(new(x, y, Front), new Vector3(width, height, 0.01f));

    /// <summary>
    /// The stroke ends at -0.085 and the dot begins at -0.16, which leaves a gap of 0.075 between
    /// them. It leaves the alarm colour set on the builder.
    /// </summary>
    private static void Exclamation(MeshBuilder mesh) => mesh.Paint(Palette.Alarm)
        .Capsule(new(0f, -0.04f, 0f), new(0f, 0.22f, 0f), 0.045f, 0.085f)
        .Ball(new(0f, -0.23f, 0f), 0.07f);
}
