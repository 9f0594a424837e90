using System.Text;

namespace Rustmaw;

/// <summary>Mails the player's statistics to the developers, through the system's mail composer.</summary>
public sealed class SendMail : Component
{
    /// <summary>Who reads the statistics; a setting of the build.</summary>
    public const string Recipients = "stats@rustmaw.games,balance@rustmaw.games";

    public static void EmailUs(string subject, string body)
    {
        var text = body + txtFromBD();
        var url = $"mailto:{Recipients}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(text)}";
        Log.Info(url);
        Links.Open(url);
    }

    public static string txtFromBD()
    {
        var text = new StringBuilder("Player Name:  ").Append(ProgressManager.account.playerName).Append('\n')
            .Append(ProgressXml.Serialize(ProgressManager.stat))
            .Append("\n\n\n\n\n---------------------------------------\n");
        text.Append("Desktop").Append('\n');
        text.Append("OpenGL").Append('\n');
        text.Append(Environment.OSVersion).Append('\n');
        return text.ToString();
    }

    /// <summary>Percent-encoded in UTF-8, with spaces as "%20", since some mail programs keep a "+" as it is.</summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url).Replace("+", "%20", StringComparison.Ordinal);
}
