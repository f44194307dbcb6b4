namespace Halvorn;

/// <summary>How popups' cards and their late buttons come and go.</summary>
internal static class PopupMotion
{
    public const float Beat = 0.25f;

    extension(Widget aWidget)
    {
        /// <summary>Waits for the dimmer, then swells into view.</summary>
        public void PopIn(float aDelay = Beat)
        {
            aWidget.FadeTo(1f, Beat, from: 0f).Delayed(aDelay).Eased(Ease.OutSine);
            aWidget.ScaleTo(1f, Beat, from: 0.5f).Delayed(aDelay).Eased(Ease.OutBack);
        }

        public void PopOut()
        {
            aWidget.FadeTo(0f, Beat).Eased(Ease.OutSine);
            aWidget.ScaleTo(0.5f, Beat).Eased(Ease.InSine);
        }

        /// <summary>Activates the widget and fades it in, or fades it out and deactivates it.</summary>
        public void FadeShown(bool aVisible, Ease aEaseOut = Ease.OutSine)
        {
            if (aVisible)
            {
                aWidget.Active = true;
                aWidget.FadeTo(1f, Beat, from: 0f).Eased(Ease.OutSine);
            }
            else
            {
                aWidget.FadeTo(0f, Beat).Eased(aEaseOut).OnComplete(() => aWidget.Active = false);
            }
        }
    }
}
