/*
 * Walks the catalog by reflection and records what is missing, unresolved or fails to build. The
 * constructor does all the work: Visit sorts values by kind, VisitTree goes through the components
 * of a built tree, and VisitMembers hands each authored member to VisitMember, which checks it and
 * calls Visit again on its value. _seen ends the recursion on shared or circular references.
 * Faults and Components are to be read afterwards.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Halvorn.Tests;

/// <summary>
/// Builds everything in the running game's catalog, and all that it refers to, under an inactive object. No hook runs
/// there, so the survey sees just what the builders wrote.
/// </summary>
public sealed partial class ContentSurvey
{
    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Compares by reference, so two equal records are still both visited.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Maps the fault to its place. TryAdd keeps the first place, so a field left empty in five
    /// templates gives one line.
    /// </summary>
    private readonly Dictionary<string, string> _faults = [];
    private readonly SceneObject _bench = Scenes.Boot.Root.Child("Survey");

    public ContentSurvey()
    {
        // Must come before the first Visit, since the trees are built under this object.
        _bench.Active = false;
        var catalog = Engine.Current.Catalog;
        Visit(catalog.BootScene, "Boot");
        foreach (var (type, path) in catalog.Entries)
        {
            Try(path, () => Visit(Assets.Find(type, path), path));
        }
    }

    /// <summary>Each fault once, with the first place that has it.</summary>
    public IEnumerable<string> Faults => _faults.Select(fault => $"{fault.Value}: {fault.Key}");

    public List<Component> Components { get; } = [];

    /// <summary>
    /// Matches member names, not values. The end anchor lets walkFrames through but not frameRate.
    /// </summary>
    [GeneratedRegex("sprite|^sprName|iconName|texture|frames?$|smiles", RegexOptions.IgnoreCase)]
    private static partial Regex SpriteField();

    private static bool IsPlatform(Type type) => type.Assembly == typeof(Engine).Assembly;

    /// <summary>
    /// Templates in members of these types are looked up in KilnPool by name, so they need a pool;
    /// templates held elsewhere do not.
    /// </summary>
    private static bool IsDrawnFromPool(MemberInfo member) =>
        member.DeclaringType!.Name is nameof(SoundPreset) or nameof(VfxPreset) or nameof(HandGun) or nameof(ShootGun) or nameof(RangedAttack);

    private void Visit(object? value, string place)
    {
        // Components and scene objects are left to VisitTree, which meets them in their own tree.
        // A string must stop here, or it would be walked as a sequence of characters.
        if (value is null or string or Delegate or Component or SceneObject or Transform || !_seen.Add(value))
        {
            return;
        }

        switch (value)
        {
            case Template template:
                Try(place, () => VisitTree(template.Instantiate(_bench.Transform), place));
                break;
            case SceneTemplate scene:
                var root = _bench.Child(scene.Name);
                // Only the build is guarded, so whatever a scene made before it threw is still
                // visited. A template that throws yields no tree to visit.
                Try(place, () => scene.Build(root));
                VisitTree(root, place);
                break;
            case IEnumerable items:
                foreach (var (index, item) in items.Cast<object?>().Index())
                {
                    Visit(item, $"{place}[{index}]");
                }

                break;
            case var _ when value.GetType().Assembly.GetName().Name!.StartsWith(nameof(Halvorn)) && !IsPlatform(value.GetType()):
                VisitMembers(value, place);
                break;
        }
    }

    private void VisitTree(SceneObject root, string place)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            Components.Add(component);
            // Cuts the root's own path off the owner's and puts the place in front: a child Chime
            // of enemyPool[0] ends in "enemyPool[0]/Chime", and a component on the root adds
            // nothing.
            VisitMembers(component, place + component.Owner.ToString()[root.ToString().Length..]);
        }
    }

    // The game is authored through public fields; the platform's components, and records, through properties.
    private void VisitMembers(object holder, string place)
    {
        var type = holder.GetType();
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            VisitMember(field, _nullability.Create(field), field.GetValue(holder), place);
        }

        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(IsAuthored))
        {
            VisitMember(property, _nullability.Create(property), property.GetValue(holder), place);
        }

        // An init accessor is known by the required modifier on its return parameter; that is how
        // a record's properties are told from ordinary settable ones. The declaring type decides,
        // so platform properties that a game component inherits are included.
        bool IsAuthored(PropertyInfo property) =>
            property is { SetMethod.IsPublic: true, PropertyType.IsValueType: false } && property.GetIndexParameters() is []
            && (IsPlatform(property.DeclaringType!) || property.SetMethod.ReturnParameter.GetRequiredCustomModifiers() is not []);
    }

    private void VisitMember(MemberInfo member, NullabilityInfo nullability, object? value, string place)
    {
        var name = $"{member.DeclaringType!.Name}.{member.Name}";
        var items = value is IList list ? list.Cast<object?>() : [];
        // Arrays give their element type and generic lists their first type argument. With
        // neither, this is null and empty entries are not reported.
        var itemNullability = nullability.ElementType ?? nullability.GenericTypeArguments.FirstOrDefault();
        if (value is null && nullability.ReadState == NullabilityState.NotNull)
        {
            _faults.TryAdd($"{name} is required", place);
        }
        else if (items.Contains(null) && itemNullability?.ReadState == NullabilityState.NotNull)
        {
            _faults.TryAdd($"{name} has an empty entry", place);
        }

        // The value itself is tried along with its items, so a single sprite name and a list of
        // names take the same path.
        foreach (var each in items.Append(value))
        {
            if (Unresolved(member, each) is { } missing)
            {
                _faults.TryAdd($"{name} names the {missing}, which does not exist", place);
            }
        }

        Visit(value, $"{place}.{member.Name}");
    }

    /// <summary>
    /// Returns a description of what is missing, or null if the value resolves or is of no kind
    /// that is checked. An empty sprite name passes as not set.
    /// </summary>
    private static string? Unresolved(MemberInfo member, object? value) => value switch
    {
        string { Length: > 0 } sprite when SpriteField().IsMatch(member.Name) && !Engine.Current.Catalog.Contains<SpriteArt>(sprite) =>
            $"sprite \"{sprite}\"",
        Template template when IsDrawnFromPool(member) && KilnPool.GetContainer(template.Name) is null => $"pool \"{template.Name}\"",
        LevelItem level when !Engine.Current.Catalog.Contains<SceneTemplate>(level.sceneName) => $"scene \"{level.sceneName}\"",
        _ => null,
    };

    /// <summary>
    /// Turns an exception into a fault, so one broken builder does not end the survey.
    /// </summary>
    private void Try(string place, Action build)
    {
        try
        {
            build();
        }
        catch (Exception exception)
        {
            _faults.TryAdd($"building it throws {exception}", place);
        }
    }
}
