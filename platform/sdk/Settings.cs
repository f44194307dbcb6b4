using Halvorn.Platform.Sdk;

namespace Halvorn.Platform;

/// <summary>What the optional settings.json in the data folder says. It is read once per run, and never logged.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    public static Settings Current => Engine.State<Loaded>().Settings;

    public string AdSdkKey { get; init; } = "";
    public string StatsApiKey { get; init; } = "";

    /// <summary>An http or https address; when empty, the page that ships with the game opens.</summary>
    public string PrivacyPolicyUrl { get; init; } = "";

    /// <inheritdoc cref="PrivacyPolicyUrl"/>
    public string TermsOfServiceUrl { get; init; } = "";

    /// <summary>Salts the digests of guarded preferences. Values stored under another salt read as tampered with.</summary>
    public string DigestSalt { get; init; } = "Hv7rn2Kq9Tz4";

    public bool FailAdLoad { get; init; }
    public bool FailAdDisplay { get; init; }
    public ConsentState Consent { get; init; } = ConsentState.Applies;
    public bool ShowBanner { get; init; }
    public bool ShowFrameRate { get; init; }

    private sealed class Loaded
    {
        public Settings Settings { get; } = OptionalFiles.Read<Settings>(FileName) ?? new Settings();
    }
}
