/*
 * Searches the hierarchy upward by tag or component and downward by component. The upward searches
 * climb through Transform.Parent, and a missing parent ends them with false or null. The IsChildOf
 * methods start at the parent, the HasOrIsChildOf ones at the object itself.
 */
namespace Kilnworks.Extensions;

/// <summary>Questions about what lies above and below a scene object.</summary>
public static class SceneObjectExtension
{
    /// <summary>Lets the creation hooks of an inactive object run.</summary>
    public static void AwakeAndDeactivate(this SceneObject aGo)
    {
        aGo.Active = true;
        aGo.Active = false;
    }

    /// <summary>
    /// Calls HasOrIsChildOfTag on the parent, which calls back here, so the two climb one level per
    /// round.
    /// </summary>
    public static bool IsChildOfTag(this SceneObject aGo, string aTag) =>
        aGo.Transform.Parent?.Owner.HasOrIsChildOfTag(aTag) ?? false;

    public static bool HasOrIsChildOfTag(this SceneObject aGo, string aTag) => aGo.Tag == aTag || aGo.IsChildOfTag(aTag);

    public static bool IsChildOfComponent<T>(this SceneObject aGo) where T : class =>
        aGo.Transform.Parent?.Owner.GetInParents<T>() is not null;

    public static bool HasOrIsChildOfComponent<T>(this SceneObject aGo) where T : class => aGo.GetInParents<T>() is not null;

    /// <summary>
    /// An inactive object is passed over without ending the climb; its parent is asked next.
    /// </summary>
    public static T? GetComponentInParentExtended<T>(this SceneObject aGo, bool aIncludeInactive = false) where T : class =>
        (aIncludeInactive || aGo.IsActiveInScene ? aGo.Get<T>() : null)
        ?? aGo.Transform.Parent?.Owner.GetComponentInParentExtended<T>(aIncludeInactive);

    /// <summary>The first match below the object, never one on the object itself.</summary>
    public static T? GetOnlyComponentInChildren<T>(this SceneObject aGo, bool aIncludeInactive = false) where T : class =>
        aGo.GetOnlyComponentsInChildren<T>(aIncludeInactive).First();

    /// <summary>
    /// Skip(1) relies on Tree giving the object itself first. One child can contribute several
    /// matches, and no match gives an empty list.
    /// </summary>
    public static List<T> GetOnlyComponentsInChildren<T>(this SceneObject aGo, bool aIncludeInactive = false)
        where T : class =>
        [.. aGo.Tree(aIncludeInactive).Skip(1).SelectMany(static aChild => aChild.Components).OfType<T>()];
}
