/*
 * Answers small requests on the spot, from the clock, the request itself or the country code given
 * at construction. AddTo registers the handlers, and each reply goes only to the player who asked.
 */
using System.Globalization;

namespace Rustmaw.Server;

/// <summary>The commands that only ask for the server's time, its country code or a sign of life.</summary>
internal sealed class InfoCommands(TimeProvider clock, string countryCode)
{
    public void AddTo(CommandTable commands)
    {
        commands.AddInstant(Commands.GetDatetime, SendDateAndTime);
        commands.AddInstant(Commands.Ping, (player, request) =>
            player.Send(Commands.Pong, new DataObject().PutInt(Keys.PingValue, request.GetInt(Keys.PingValue))));
        commands.AddInstant(Commands.CountryCode, (player, _) =>
            player.Send(Commands.CountryCode, new DataObject().PutString(Keys.Country, countryCode)));
    }

    private void SendDateAndTime(Player player, DataObject request)
    {
        // One reading serves both strings; two readings around midnight could pair the old date
        // with 00:00:00.
        var now = clock.GetUtcNow();
        player.Send(Commands.DatetimeRequest, new DataObject()
            .PutString(Keys.Date, now.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture))
            .PutString(Keys.Time, now.ToString("HH:mm:ss", CultureInfo.InvariantCulture)));
    }
}
