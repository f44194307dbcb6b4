/*
 * Takes one piece through toss, rest and shrinking, then gives it back to its booster for reuse.
 * Initialize must run first, since it records the full scale that SetAlive restores.
 */
namespace Halvorn;

/// <summary>A piece of gold that tumbles from the sack, lies for a while and shrinks away. It is only for show.</summary>
public sealed class GoldItem : Component
{
    private const float Torque = 50f;

    public RichKillerBooster? booster;
    public Body rigidbodyComponent;
    public float aliveTime;
    public Curve animationCurve;
    public float disappearTime = 1f;

    private Vector3 _scale;
    private float _timer;

    public bool IsAlive { get; private set; }

    public void Initialize()
    {
        _scale = Transform.LocalScale;
        SetDead();
    }

    public void SetAlive(Vector3 aDir, float aForce)
    {
        Transform.LocalScale = _scale;
        Owner.Active = IsAlive = true;
        rigidbodyComponent.IsKinematic = false;
        _timer = 0f;
        StartRoutine(Toss(aDir, aForce));
    }

    public void SetDead()
    {
        rigidbodyComponent.IsKinematic = true;
        _timer = 0f;
        Owner.Active = IsAlive = false;
    }

    protected override void OnUpdate()
    {
        _timer += Clock.Delta;
        // Negative while the piece lies still. With aliveTime 3 and disappearTime 1, it is 0.5 at
        // 3.5 s and ends the piece at 4 s.
        var shrinking = (_timer - aliveTime) / disappearTime;
        if (shrinking >= 1f)
        {
            // Put to rest before it is returned, so the booster gets it back inactive.
            SetDead();
            booster?.ReturnItem(this);
        }
        else if (shrinking > 0f)
        {
            Transform.LocalScale = _scale * (1f - animationCurve.Evaluate(shrinking));
        }
    }

    private IEnumerator<Wait> Toss(Vector3 aDir, float aForce)
    {
        yield return Wait.EndOfFrame;
        rigidbodyComponent.AddForce(aDir * aForce);
        // The cross product gives a level axis across the throw, so the piece tumbles along its
        // path; a throw straight up gets no spin.
        rigidbodyComponent.AddTorque(Vector3.Cross(aDir, Vector3.Up) * Torque);
    }
}
