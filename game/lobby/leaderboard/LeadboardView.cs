/*
 * Runs the leaderboard popup: its dimmer, its opening and closing, its next button and the choice
 * of flags for players. Show and Hide add and remove the handlers in pairs. A click on btnNext is
 * relayed as EventNext, and the button stays hidden until ShowNextButton is called.
 */
namespace Halvorn;

public sealed class LeadboardView : UIElement
{
    public Widget fade;
    public Widget popup;
    public SoundPreset soundPreset;
    public LeadboardList list;
    public FlagItem[] availableFlags = [];
    public UIButtonTrigger btnNext;

    public event Action? EventNext;

    public void Show()
    {
        AddHandlers();
        Active = true;
        btnNext.Active = false;
        fade.FadeTo(0.75f, 0.25f, from: 0f).Eased(Ease.OutSine);
        popup.PopIn();
        soundPreset.MakeSound();
    }

    public void Hide()
    {
        RemoveHandlers();
        // The view goes inactive only when this fade ends, 0.5 seconds after the call, so that the
        // popup can still be seen leaving.
        fade.FadeTo(0f, 0.25f).Delayed(0.25f).Eased(Ease.InSine).OnComplete(() => Active = false);
        popup.PopOut();
    }

    public void ShowNextButton(bool aVisible) => btnNext.Widget.FadeShown(aVisible, Ease.InSine);

    public string GetRandomFlag() =>
        availableFlags.Length == 0 ? "" : availableFlags[KilnRandom.Range(0, availableFlags.Length - 1)].spriteName;

    /// <summary>The flag of the device's language, or else the first.</summary>
    public string GetLocationFlag()
    {
        var language = LanguageOf(App.Language);
        // FindIndex gives -1 when no flag has the language, and Math.Max turns that into 0. An
        // unlisted code such as "it" counts as English before the search.
        var index = Array.FindIndex(availableFlags, aFlag => aFlag.language == language);
        return availableFlags.Length == 0 ? "" : availableFlags[Math.Max(0, index)].spriteName;
    }

    protected override void OnCreate() => Relay(btnNext, () => EventNext?.Invoke());

    private static LanguageFlag LanguageOf(string aCode) => aCode switch
    {
        "ru" => LanguageFlag.Russian,
        "es" => LanguageFlag.Spanish,
        "de" => LanguageFlag.German,
        "fr" => LanguageFlag.French,
        "tr" => LanguageFlag.Turkish,
        "pt" => LanguageFlag.Portuguese,
        "zh" => LanguageFlag.ChineseSimp,
        "ja" => LanguageFlag.Japanese,
        "ko" => LanguageFlag.Korean,
        "id" => LanguageFlag.Indonesian,
        "ar" => LanguageFlag.Arabic,
        _ => LanguageFlag.English,
    };

    public struct FlagItem
    {
        public LanguageFlag language;
        public string spriteName;
    }
}
