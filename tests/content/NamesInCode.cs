/*
 * Reads the game's source as text and matches calls that take a content name, then looks each name
 * up in the survey's components, the catalog or the pools. FaultsIn holds one pattern and one
 * lookup for each kind of name, and its local Missing turns failed lookups into messages.
 * Animation names go through CanPerform and Knows, because the answer depends on the performer. A
 * running game is needed for the lookups.
 */
using System.Text.RegularExpressions;

namespace Halvorn.Tests;

/// <summary>Finds the names that the game's source asks the content for, and tries each of them.</summary>
public sealed class NamesInCode(List<Component> components)
{
    // A literal, or a constant of the same file.
    private const string Name = """(?:"(?<name>\w+)"|(?<constant>[A-Z]\w+))\s*[,);]""";

    /// <summary>
    /// Evaluated lazily: each enumeration reads the source again.
    /// </summary>
    public IEnumerable<string> Faults => Directory.EnumerateFiles(GameFolder(), "*.cs", SearchOption.AllDirectories).SelectMany(FaultsIn);

    private static string GameFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds the solution file. Parent is null
        // above the drive's root, which ends the loop with an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Halvorn.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the source tree.");
        }

        return Path.Combine(folder.FullName, "game");
    }

    /// <summary>
    /// An animator's Play needs a state, while Fire and Set need a parameter. Any other performer
    /// must be a ClipPlayer, or the cast throws.
    /// </summary>
    private static bool Knows(ClipPerformer performer, string verb, string name) => (performer, verb) switch
    {
        (Animator animator, nameof(Animator.Play)) => animator.Graph.HasState(name),
        (Animator animator, _) => animator.Graph.HasParameter(name),
        _ => ((ClipPlayer)performer).Clips.ContainsKey(name),
    };

    private IEnumerable<string> FaultsIn(string path)
    {
        // The part before the first dot is taken as the class name, so "Foo.Bar.cs" counts as Foo.
        var (source, type) = (File.ReadAllText(path), Path.GetFileName(path).Split('.')[0]);
        return
        [
            .. Missing("camera", """(?:"(?<name>\w+Cam(?:\d|New)?)")""", (name, _) =>
                components.OfType<CameraRig>().Any(rig => rig.rigCams.Any(camera => camera.Name == name))),
            .. Missing("camera shake", $@"\.Shake\({Name}", (name, _) =>
                components.OfType<KilnCameraShake>().Any(shake => shake.presets.Exists(preset => preset.Name == name))),
            .. Missing("pool", $@"(?:\.PlaySfx|\.PlayVfx|KilnPool\.Get(?:<\w+>)?)\({Name}", (name, _) => KilnPool.GetContainer(name) is not null),
            .. Missing("sprite", $@"(?:SpriteName = |\.Set\w*Icon\(){Name}", (name, _) => Engine.Current.Catalog.Contains<SpriteArt>(name)),
            .. Missing("animation", $@"(?<field>\w+)?(?:\.IfAlive\(\))?\??\.(?<verb>Play|Fire|Set)\({Name}", (name, call) =>
                CanPerform(type, call.Groups["field"].Value, call.Groups["verb"].Value, name)),
        ];

        // A constant is looked up in the same source; if it is not declared there, the name comes
        // out empty and the call is skipped. The line is the number of newlines before the match
        // plus one.
        IEnumerable<string> Missing(string kind, string pattern, Func<string, Match, bool> exists) =>
            from call in Regex.Matches(source, pattern)
            let name = call.Groups["name"].Success ? call.Groups["name"].Value
                : Regex.Match(source, $"const string {call.Groups["constant"]} = \"(.+)\"").Groups[1].Value
            where name != "" && !exists(name, call)
            select $"{Path.GetFileName(path)}, line {source.AsSpan(0, call.Index).Count('\n') + 1}: the {kind} \"{name}\" does not exist";
    }

    /// <summary>Every performer that is authored into the field must know the name; if it is found at run time, any one.</summary>
    private bool CanPerform(string type, string field, string verb, string name)
    {
        // GetField sees only public fields, and the declaring type must be the class of the file
        // being read. A private field or a local therefore counts as found at run time.
        var authored = components
            .Select(component => component.GetType().GetField(field) is { } info && info.DeclaringType!.Name == type ? info.GetValue(component) : null)
            .OfType<ClipPerformer>().ToList();
        return authored.Count > 0
            ? authored.TrueForAll(performer => Knows(performer, verb, name))
            : components.OfType<ClipPerformer>().Any(performer => Knows(performer, verb, name));
    }
}
