/*
 * Calls one hook on components that override it, finding out once per type by reflection.
 * Lifecycle adds components that have started; each Run first drops those no longer running and
 * restores the order, then makes the calls. A dropped component is called again only after another
 * Add.
 */
using System.Reflection;

namespace Halvorn.Platform;

/// <summary>The running components that override one per-frame hook, in order of creation.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component> _components = [];
    private readonly HashSet<Component> _listed = [];
    private bool _isUnsorted;

    public void Add(Component component)
    {
        if (Overrides(component.GetType()) && _listed.Add(component))
        {
            // Serial 3 after 5 sets the flag; rising serials leave it alone, which spares Tidy the
            // sort.
            _isUnsorted |= _components.Count > 0 && _components[^1].Serial > component.Serial;
            _components.Add(component);
        }
    }

    public void Run()
    {
        Tidy();
        // Fixed before the calls, so a component that a hook adds waits for the next run.
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            if (_components[i].IsRunning)
            {
                _components[i].Call(hook);
            }
        }
    }

    private void Tidy()
    {
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
            {
                _components[kept++] = _components[i];
            }
            else
            {
                _listed.Remove(_components[i]);
            }
        }

        _components.RemoveRange(kept, _components.Count - kept);
        if (_isUnsorted)
        {
            _components.Sort(Lifecycle.ByCreation);
            _isUnsorted = false;
        }
    }

    private bool Overrides(Type type)
    {
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // Without an override, the method found is still declared by Component itself.
            _overrides[type] = overrides = method!.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
