namespace Kilnworks.UI;

public static class ObjectFactory
{
    /// <summary>Instantiates the template at a path, and returns the component on it or on an active descendant.</summary>
    public static T? Create<T>(string aPath, Transform? aParent = null) where T : class
    {
        var template = Assets.Find<Template>(aPath);
        A.Assert(template is null, $"Can't create `{aPath}` prefab.", "[ObjectFactory]");
        return template?.Instantiate(aParent).GetInChildren<T>();
    }
}
