using System.Net;
using System.Runtime.InteropServices;

namespace Rustmaw;

/// <summary>The feedback mail, written in the player's own mail program to the support addresses of the settings.</summary>
public static class SendMailRateUs
{
    /// <param name="body">Not used: the body is always the template, which names the kind of machine and its system.</param>
    public static void EmailUs(string subject, string body = "")
    {
        var text = "Please Enter your message here\n\n\n\n________\n\nPlease Do Not Modify This\n\nModel: "
            + $"{RuntimeInformation.OSArchitecture} desktop\n\nOS: {RuntimeInformation.OSDescription}\n\n________";

        // A mail link takes one address before its fields, so the others go in a copy.
        var addresses = ServiceSettings.Instance.supportMail.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var copy = addresses.Length > 1 ? $"cc={MyEscapeURL(string.Join(",", addresses[1..]))}&" : "";
        Links.Open($"mailto:{addresses.FirstOrDefault()}?{copy}subject={MyEscapeURL(subject)}&body={MyEscapeURL(text)}");
    }

    /// <summary>Form encoding in UTF-8, with every space as "%20", which mail programs read as a space.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);
}
