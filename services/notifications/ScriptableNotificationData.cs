/*
 * Carries a reminder's texts and icons; PushManager sets timeDelayFromNow on picking it and blanks
 * smallIcon and customData before sending.
 */
namespace Halvorn;

/// <summary>The content of one reminder.</summary>
public sealed class ScriptableNotificationData : DataAsset
{
    public TimeSpan timeDelayFromNow;
    public string title = "";
    public string text = "";
    public string smallIcon = "";
    public string largeIcon = "";
    public string customData = "";
}
