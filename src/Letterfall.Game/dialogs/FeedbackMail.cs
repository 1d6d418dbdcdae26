using Letterfall.Engine;

namespace Letterfall.Dialogs;

/// <summary>The feedback e-mail link: our support address, a fixed subject, and a body that starts with room
/// for the player's words and ends with the facts we need to answer (version, platform, package, device).</summary>
public static class FeedbackMail
{
    public const string Subject = "PLAYER_FEEDBACK";

    public static string Body(string version, string platform, string packageId, string deviceName) =>
        "\n\n\n*******\nPlease don't delete the important info below!\nVersion:  " + version
        + "\nPlatform: " + platform
        + "\nPackageName: " + packageId
        + "\n\nSent from my " + deviceName;

    /// <summary>The mailto link, percent-encoded as an absolute URI (spaces, line breaks and the like).</summary>
    public static string Link(string supportEmail, Device device)
    {
        string text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "mailto:{0}?subject={1}&body={2}",
            supportEmail, Subject, Body(device.AppVersion, device.Platform, device.PackageId, device.DeviceName));
        return Uri.TryCreate(text, UriKind.Absolute, out var uri) ? uri.AbsoluteUri : text;
    }
}
