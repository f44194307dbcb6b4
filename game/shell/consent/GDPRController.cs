/*
 * Links the consent popup to the ad service and the save. If consent is not yet saved, the
 * controller waits for the service to initialise and shows the popup only for the state Applies.
 * Accepting saves the answer, reports it to the service and closes the popup.
 */
using Halvorn.Platform.Sdk;

namespace Halvorn;

/// <summary>Asks once for consent to personalised ads, where the ad service says that this is required.</summary>
public sealed class GDPRController : ScreenController<GDPRView>
{
    private const string Notice = "GDPRController: OnSdkInitializedEvent";

    public event Action? EventShow;
    public event Action? EventHide;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventPrivacyPolicy += PageLinks.OpenPrivacyPolicy;
        View.EventTermsOfService += PageLinks.OpenTermsOfService;
        View.EventAccept += AcceptHandler;
        // Once the answer is saved, later runs do not subscribe, and so the popup is not raised
        // from here again.
        if (!SaveBoxLoader.Load().gdprAccepted)
        {
            Sdks.Ads.Initialized += InitializedHandler;
        }
    }

    public override void Show()
    {
        EventShow?.Invoke();
        View.Show();
    }

    public override void Hide()
    {
        EventHide?.Invoke();
        View.Hide();
    }

    private void InitializedHandler(ConsentState aState)
    {
        Log.Info(Notice);
        Log.Info(aState == ConsentState.Unknown ? $"{Notice} unknown" : $"{Notice} ConsentDialogState.{aState}");
        if (aState == ConsentState.Applies)
        {
            Show();
        }
    }

    private void AcceptHandler()
    {
        var saveBox = SaveBoxLoader.Load();
        saveBox.gdprAccepted = true;
        SaveBoxLoader.Write(saveBox);
        Sdks.Ads.RecordConsent();
        Hide();
    }
}
