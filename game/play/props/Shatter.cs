namespace Halvorn;

/// <summary>Swaps a prop's model for loose pieces, blows them apart, and lets them sink into the floor.</summary>
public sealed class Shatter : Component
{
    private const float AliveTime = 2.5f;

    public SceneObject wholeObject;
    public SceneObject shatteredObject;
    public Vector3 localForceDirection;
    public float forceAmount = 5f;

    private List<Body> _pieces = [];
    private bool _active;
    private float _timer;
    private int _index;
    private int _pushes;
    private Vector3 _center;
    private float _radius;

    public void Explode(Vector3 aCenter, float aRadius)
    {
        (_active, _center, _radius) = (true, aCenter, aRadius);
        wholeObject.Active = false;
        shatteredObject.Active = true;
        _pieces = shatteredObject.GetAllInChildren<Body>();
    }

    public void CustomUpdate(float aDelta)
    {
        if (!_active)
        {
            return;
        }

        // Half of the pieces fly in the first frame and the rest in the second.
        for (var end = ++_pushes == 1 ? _pieces.Count / 2 : _pieces.Count; _index < end; _index++)
        {
            _pieces[_index].AddExplosion(forceAmount * Rng.Range(1f, 1.5f), _center, _radius, 1f);
        }

        _timer += aDelta;
        if (_timer > AliveTime)
        {
            Shrink();
            _active = false;
        }
    }

    public void Shrink()
    {
        foreach (var piece in _pieces)
        {
            piece.GetInChildren<Collider>()?.Enabled = false;
            piece.Velocity -= Vector3.Up;
        }
    }
}
