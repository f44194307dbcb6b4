/*
 * Lays out a ring of dots once at the start, then dims them all each frame and relights one at a
 * fixed interval. Each item's Time is its remaining glow, from which its alpha is taken.
 */
namespace Halvorn;

/// <summary>A spinner: a ring of dots around which a glow runs.</summary>
public sealed class PreloaderView : UIElement
{
    private const float FadeSeconds = 0.25f;
    private const float LeastAlpha = 0.1f;

    public Template dotPrefab;
    public float radius = 100f;
    public int count = 8;
    public float fadeTime = 0.25f;
    public float fadeSpeed = 0.25f;

    private (Sprite Sprite, float Time)[] _items = [];
    private int _nextIndex;
    private float _interval;

    public void Show(bool aAnimate)
    {
        // Stops a fade still running from Hide, which would otherwise work against the alpha set
        // below.
        Widget.StopTweens();
        (Active, Alpha) = (true, 1f);
        if (aAnimate)
        {
            FadeIn(FadeSeconds, Ease.OutSine);
        }
    }

    public void Hide(bool aAnimate)
    {
        if (aAnimate)
        {
            FadeOut(FadeSeconds, Ease.InSine);
        }
        else
        {
            Active = false;
        }
    }

    protected override void OnStart()
    {
        _interval = fadeTime / 2f;
        _items = new (Sprite, float)[count];
        for (var i = 0; i < count; i++)
        {
            var dot = dotPrefab.Instantiate(Transform).Require<Sprite>();
            // With 8 dots the steps are 45 degrees: 0, 45, 90 and so on.
            dot.Transform.LocalAngles = new Vector3(0f, 0f, i * 360f / count);
            dot.Position = dot.Transform.LocalRotation.Rotate(Vector3.Right * radius);
            _items[i] = (dot, dot.Alpha = fadeTime / (i + 1));
        }
    }

    protected override void OnUpdate()
    {
        foreach (ref var item in _items.AsSpan())
        {
            item.Sprite.Alpha = item.Time / fadeTime + LeastAlpha;
            // With both fade values at 0.25, a full glow takes one second to run out.
            item.Time = MathF.Max(0f, item.Time - fadeSpeed * Clock.Delta);
        }

        _interval -= Clock.Delta;
        if (_interval < 0f)
        {
            _interval = fadeTime / 2f;
            // Steps backwards through the ring; adding count first keeps the index from going
            // negative. With 8 dots, 0 leads to 7, then 6.
            _nextIndex = (_nextIndex + count - 1) % count;
            _items[_nextIndex].Time = fadeTime;
        }
    }
}
