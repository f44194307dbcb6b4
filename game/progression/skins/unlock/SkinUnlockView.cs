/*
 * Plays a skin's prize screen in two stages. Show opens it with the can alone; the can's own event
 * is passed on through EventSkinPainterShow, whose listener calls Reveal to bring in the rest.
 * Hide plays the way out, and SetRarity sets stars and glow.
 */
namespace Halvorn;

/// <summary>A paint can drops in; once it has landed, the skin's name, its stars and the claim button follow.</summary>
public sealed class SkinUnlockView : PrizeView
{
    public SkinPainterWrapper skinPainter;
    public Widget starsWidget;
    public SceneObject[] stars;
    public ColorRarity colorRarity;
    public Vector3 visibleStarsPosition;
    public Vector3 hiddenStarsPosition;

    /// <summary>The distance between stars; the shown ones are centred.</summary>
    public float starStep = 110f;

    public event Action? EventSkinPainterShow;

    public void SetRarity(int aRarity)
    {
        var count = Math.Min(aRarity, stars.Length);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Active = i < count;
            // Offsets are taken from the middle of the shown stars: with a step of 110, three
            // stand at -110, 0 and 110, and two at -55 and 55.
            stars[i].Transform.LocalPosition = Vector3.Right * starStep * (i - (count - 1) / 2f);
        }

        fxGlow.StartColor = colorRarity.Get(aRarity).primary;
    }

    public void Show()
    {
        // A Hide may still be moving the stars out, and the end of that move would switch them off
        // during the new show.
        starsWidget.StopTweens();
        starsWidget.Active = false;
        Open();
        skinPainter.Show();
    }

    public void Reveal()
    {
        skinPainter.Idle();
        starsWidget.Active = true;
        starsWidget.MoveTo(visibleStarsPosition, animationTime, from: hiddenStarsPosition).Eased(Ease.OutBack);
        fxGlow.Owner.Active = true;
        ShowTitle();
        ShowClaimButton();
    }

    public void Hide()
    {
        skinPainter.Hide();
        // Stars, title and button are switched off only when their tweens end, so that they can be
        // seen leaving.
        starsWidget.MoveTo(hiddenStarsPosition, animationTime, from: visibleStarsPosition)
            .OnComplete(() => starsWidget.Active = false);
        lblTitle.FadeTo(0f, animationTime, from: 1f).OnComplete(() => lblTitle.Active = false);
        btnClaim.Widget.FadeTo(0f, animationTime).OnComplete(() => btnClaim.Active = false);
        fxGlow.Owner.Active = false;
        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        starsWidget.Active = false;
        skinPainter.Hide();
        skinPainter.EventShow += () => EventSkinPainterShow?.Invoke();
    }
}
