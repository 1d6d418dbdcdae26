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

    /// <summary>The mailto link. The subject and the body are percent-encoded each on its own, so that a
    /// device name or version holding '&amp;', '#', '%' or '+' stays inside the body instead of ending it.</summary>
    public static string Link(string supportEmail, Device device) =>
        "mailto:" + supportEmail + "?subject=" + Encode(Subject)
        + "&body=" + Encode(Body(device.AppVersion, device.Platform, device.PackageId, device.DeviceName));

    // Keeps the characters a query value may hold as they are (as a browser writes a mail link) and encodes
    // the rest as UTF-8 bytes, among them the query's own separators.
    private static string Encode(string value)
    {
        var text = new System.Text.StringBuilder(value.Length * 2);
        foreach (byte b in System.Text.Encoding.UTF8.GetBytes(value))
        {
            char c = (char)b;
            if (char.IsAsciiLetterOrDigit(c) || "-._~!$'()*,;:@/".Contains(c))
                text.Append(c);
            else
                text.Append('%').Append(b.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }
}
