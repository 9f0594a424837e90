using System.Globalization;

namespace Rustmaw;

// Rented cars run out by the server's clock, which the player cannot turn back.
public sealed partial class GameManager
{
    /// <summary>The server's date as last received: day, month and year, with points.</summary>
    public string DateCurrent { get; set; } = "";

    /// <summary>The server's time as last received: hour, minute and second, with colons.</summary>
    public string TimeCurrent { get; set; } = "";

    /// <summary>The place in the saved list of the last rental that was found expired, or -1.</summary>
    public int CarExpiredIndex { get; set; } = -1;

    /// <summary>Both texts as one moment; nothing while there is no answer, or if it cannot be read.</summary>
    public DateTime? ServerTime =>
        DateTime.TryParseExact($"{DateCurrent} {TimeCurrent}", "d.M.yyyy H:m:s",
            CultureInfo.InvariantCulture, default, out var time)
            ? time
            : null;

    /// <summary>Takes back the cars whose rental has run out, once the server has told the time.</summary>
    public Sequence CheckCars() => Run(CheckCarForTime());

    /// <summary>Asks the server for the time, and waits without limit until <see cref="ServerTime"/> holds the answer.</summary>
    public IEnumerator<Wait> RefreshServerTime()
    {
        DateCurrent = TimeCurrent = "";
        MPRequests.GetDateTime();
        yield return Wait.Until(() => DateCurrent != "");
    }

    /// <summary>Call when a car is granted for good or rented anew, or its old record would take it back.</summary>
    public void ForgetRental(int carId)
    {
        ProgressManager.game.CarsForTime.RemoveAll(rental => rental.CarId == carId);
        ProgressManager.game.CarsForTimeStats.RemoveAll(stats => stats.CarId == carId);
        CarExpiredIndex = -1;
    }

    private IEnumerator<Wait> CheckCarForTime()
    {
        yield return Wait.For(RefreshServerTime());
        if (ServerTime is not { } now)
        {
            Log.Warning($"The server's time \"{DateCurrent} {TimeCurrent}\" cannot be read, so rentals are not checked.");
            yield break;
        }

        foreach (var (index, rental) in ProgressManager.game.CarsForTime.Index())
        {
            var end = rental.TimeStart.AddHours(rental.HourToEnd);
            Log.Info($"TimeStart {rental.TimeStart} || +24 {end} || now + 30 {now} || secs {(end - now).TotalSeconds}");
            if (end >= now)
                continue;
            TakeBack(rental.CarId);
            CarExpiredIndex = index;
            CurrentCarInfo.instance?.SetInfo();
        }
    }

    /// <summary>Takes a rented car back: it is no longer owned, its levels are gone, and no car in use is it.</summary>
    public static void TakeBack(int carId)
    {
        var active = ProgressManager.activeprog;
        if (active.activeCarID == carId)
        {
            active.activeCarID = 0;
            active.activeCarIDForStartGarage = ExtensionMethods.CarsConstants.CarsInfo[0].IDScrol;
        }
        if (active.activeCarID_InGame == carId)
            active.activeCarID_InGame = 0;

        var car = ProgressManager.cars[carId];
        car.Buyed = false;
        car.Engine = car.Torque = car.Rotation = car.Turbo = 0;
    }
}
