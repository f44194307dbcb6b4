/*
 * Passes questions about the hierarchy on to the component's owner, and copies components by
 * reflection. CopyTo picks or creates the target, lets CopyFields fill it, adds it to the object
 * if it is new, and removes the original last if asked to.
 */
using System.Reflection;

namespace Kilnworks.Extensions;

/// <summary>Copies components, and offers <see cref="SceneObjectExtension"/> for a component's object.</summary>
public static class ComponentExtension
{
    public enum CopyMode
    {
        Add,
        /// <summary>
        /// A component that is already there is reused, but its fields are still overwritten.
        /// </summary>
        AddIfMissing,
    }

    public static void AwakeAndDeactivate(this Component aComponent) => aComponent.Owner.AwakeAndDeactivate();

    public static bool IsChildOfTag(this Component aComponent, string aTag) => aComponent.Owner.IsChildOfTag(aTag);

    public static bool HasOrIsChildOfTag(this Component aComponent, string aTag) => aComponent.Owner.HasOrIsChildOfTag(aTag);

    public static bool IsChildOfComponent<T>(this Component aComponent) where T : class =>
        aComponent.Owner.IsChildOfComponent<T>();

    public static bool HasOrIsChildOfComponent<T>(this Component aComponent) where T : class =>
        aComponent.Owner.HasOrIsChildOfComponent<T>();

    public static T? GetComponentInParentExtended<T>(this Component aComponent, bool aIncludeInactive = false)
        where T : class => aComponent.Owner.GetComponentInParentExtended<T>(aIncludeInactive);

    public static T? GetOnlyComponentInChildren<T>(this Component aComponent, bool aIncludeInactive = false)
        where T : class => aComponent.Owner.GetOnlyComponentInChildren<T>(aIncludeInactive);

    public static List<T> GetOnlyComponentsInChildren<T>(this Component aComponent, bool aIncludeInactive = false)
        where T : class => aComponent.Owner.GetOnlyComponentsInChildren<T>(aIncludeInactive);

    /// <summary>Copies every field, public or not. A new component has them by the time its hooks run.</summary>
    public static T CopyTo<T>(
        this T aOriginal, SceneObject aTo, CopyMode aCopyMode = CopyMode.AddIfMissing, bool aRemoveOriginalComponent = false)
        where T : Component
    {
        // Searches by the static type T, while a new copy gets the original's runtime type. The
        // component found may therefore be of another class than the original.
        var existing = aCopyMode == CopyMode.AddIfMissing ? aTo.Get<T>() : null;
        // Needs a public constructor without parameters, or CreateInstance throws.
        var copy = existing ?? (T)Activator.CreateInstance(aOriginal.GetType())!;
        CopyFields(aOriginal, copy);
        if (existing is null)
        {
            aTo.Add(copy);
        }

        if (aRemoveOriginalComponent)
        {
            aOriginal.Remove();
        }

        return copy;
    }

    // The fields of Component itself tie it to its own object, and stay behind.
    private static void CopyFields(Component aFrom, Component aTo)
    {
        const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Climbs class by class because GetFields on a derived type leaves out the private fields
        // of its bases. DeclaredOnly keeps inherited fields from being copied again at each level.
        for (var type = aFrom.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            // Skips levels the target lacks: from a derived original to an existing component of
            // its base class, only the base's fields are copied.
            foreach (var field in type.IsInstanceOfType(aTo) ? type.GetFields(OwnFields) : [])
            {
                // The copy is shallow, so a list held in a field is shared by both components
                // afterwards.
                field.SetValue(aTo, field.GetValue(aFrom));
            }
        }
    }
}
