/*
 * Overwrites the price of each car whose ID a row names; other cars keep theirs, and all rows are
 * read before the first price changes.
 */
namespace Rustmaw;

/// <summary>The cars' prices.</summary>
public sealed class SetCarInfo() : ConfigLoader(40)
{
    protected override void Apply(RemoteRow document) => Merge(
        ExtensionMethods.CarsConstants.CarsInfo,
        document.Rows("CarsInfo").ConvertAll(row => (Id: row.Int("Id"), Price: row.Int("Price"))),
        (car, row) => car.ID == row.Id,
        (car, row) => car.Price = row.Price);
}
