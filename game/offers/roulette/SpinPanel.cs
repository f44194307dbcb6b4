using Halvorn;

namespace _devEvents.Spin.Scripts;

/// <summary>The wheel. Turned by k slots about the view axis, it has item k under the pointer.</summary>
public sealed class SpinPanel : UIElement
{
    private const float FullTurn = 360f;
    private const float MostOffCentre = 0.4f;
    private const float FadeDuration = 0.5f;
    private const float PointerKick = 24f;
    private const float PointerReturnSpeed = 14f;

    public float spinTime = 5f;
    public Transform spinContainer;

    /// <summary>The share of the turn that is done at each share of the time. It must end at exactly 1.</summary>
    public Curve spinCurve;

    /// <summary>The range of the extra full turns.</summary>
    public Vector2 randomSpinRange = new(3f, 5f);

    /// <summary>Flicked, with a tick, by every slot that passes.</summary>
    public Transform pointer;

    public SoundPreset tickSound;

    private IReadOnlyList<SpinItem> _items = [];
    private int _targetSlotNumber;
    private bool _isSpinning;
    private float _timer;
    private float _currentAngle;
    private float _totalAngle;
    private int _passingSlot;
    private float _pointerAngle;

    public event Action? SpinCompleted;

    public int ItemsCount => _items.Count;

    private float SlotAngle => FullTurn / ItemsCount;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void SetupItems(IReadOnlyList<SpinItem> aItems) => _items = [.. aItems];

    public void SetTargetSlotNumber(int aSlot) => _targetSlotNumber = aSlot;

    public void ChangeAlpha(float aAlphaFrom, float aAlphaTo) =>
        Widget.FadeTo(aAlphaTo, FadeDuration, aAlphaFrom).Eased(Ease.OutSine);

    public void Spin()
    {
        (_timer, _isSpinning) = (0f, true);
        var stopAngle = GetStopAngle();
        _currentAngle = Maths.Wrap(spinContainer.LocalAngles.Z, FullTurn);
        _totalAngle = stopAngle - FullTurn - FullTurn * (int)Rng.Range(randomSpinRange.X, randomSpinRange.Y);
        _passingSlot = SlotAt(_currentAngle);
    }

    public void BreakSpin() => _isSpinning = false;

    /// <summary>Somewhere well inside the target slot, in degrees.</summary>
    public float GetStopAngle() =>
        Maths.Wrap(SlotAngle * (_targetSlotNumber + Rng.Range(-MostOffCentre, MostOffCentre)), FullTurn);

    protected override void OnUpdate()
    {
        _pointerAngle *= MathF.Exp(-PointerReturnSpeed * Clock.Delta);
        pointer.LocalAngles = new Vector3(0f, 0f, _pointerAngle);
        if (!_isSpinning)
        {
            return;
        }

        _timer += Clock.Delta;
        TurnTo(float.Lerp(_currentAngle, _totalAngle, Math.Clamp(spinCurve.Evaluate(_timer / spinTime), 0f, 1f)));
        if (_timer > spinTime)
        {
            spinContainer.LocalPosition = Vector3.Zero;
            _isSpinning = false;
            SpinCompleted?.Invoke();
        }
    }

    private int SlotAt(float aAngle) => Maths.Round(aAngle / SlotAngle);

    private void TurnTo(float aAngle)
    {
        spinContainer.LocalAngles = new Vector3(0f, 0f, aAngle);
        if (SlotAt(aAngle) != _passingSlot)
        {
            (_passingSlot, _pointerAngle) = (SlotAt(aAngle), PointerKick);
            tickSound.MakeSound();
        }
    }
}
