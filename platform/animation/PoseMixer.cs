/*
 * Builds a pose from rest, lets the body and then the gesture playhead sample into it, blends it
 * with a stored pose while a fade runs, and writes it to the skeleton. Both arrays are indexed by
 * skeleton slot and grow together. BeginFade and Recover only set up a fade; Show advances it.
 */
namespace Halvorn.Platform;

/// <summary>Lays an animator's two layers on its joints, and fades from whatever was shown before.</summary>
internal sealed class PoseMixer(Skeleton skeleton)
{
    private JointSample[] _shown = [];
    private JointSample[] _fadeFrom = [];
    private float _fadeLength;
    private float _fadeLeft;

    public Skeleton Skeleton => skeleton;

    public void BeginFade(float seconds)
    {
        // _shown keeps the blended result, so a fade begun during another starts from the mixture
        // last written.
        _shown.CopyTo(_fadeFrom, 0);
        _fadeLength = _fadeLeft = seconds;
    }

    /// <summary>Fades from where the joints really are.</summary>
    public void Recover(float seconds)
    {
        Grow();
        skeleton.Read(_shown);
        BeginFade(seconds);
    }

    public void Show(Playhead body, Playhead gesture, float seconds)
    {
        // Clips must claim their slots before Grow, or Write could index past the end of the pose.
        Include(body.Clip);
        Include(gesture.Clip);
        Grow();
        Array.Fill(_shown, JointSample.Rest);
        body.Sample(skeleton, _shown);
        gesture.Sample(skeleton, _shown);
        _fadeLeft -= seconds;
        if (_fadeLeft > 0f)
        {
            var weight = Ease.OutSine.At(1f - _fadeLeft / _fadeLength);
            for (var i = 0; i < _shown.Length; i++)
            {
                _shown[i] = JointSample.Mix(_fadeFrom[i], _shown[i], weight);
            }
        }

        skeleton.Write(_shown);
    }

    public void Include(Clip? clip)
    {
        if (clip is not null)
        {
            skeleton.SlotsOf(clip);
        }
    }

    private void Grow()
    {
        var known = _shown.Length;
        if (known < skeleton.Count)
        {
            Array.Resize(ref _shown, skeleton.Count);
            Array.Resize(ref _fadeFrom, skeleton.Count);
            _shown.AsSpan(known).Fill(JointSample.Rest);
            _fadeFrom.AsSpan(known).Fill(JointSample.Rest);
        }
    }
}
