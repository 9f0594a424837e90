namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>Ownership, upgrades and look of every car, by car id.</summary>
    public sealed class Cars
    {
        private Car[] records = [];

        public Car[] carsInfo { get => records; set => records = value; }

        public int CarsBuyed => records.Count(car => car.Buyed);

        /// <summary>Reading keeps the rules: the first car is owned, and so is whatever an owned car wears.</summary>
        public Car this[int index]
        {
            get
            {
                var car = Growing.Slot(ref records, index, FromFactory);
                GrantFirstCar();
                foreach (var (type, item) in car.Customization.Index())
                {
                    if (item.num == CustomizationInfo.VipItem && !game.isPremium)
                        item.num = CustomizationInfo.PlainItem;
                    if (car.Buyed)
                        cust[type][item.num].Buyed = true;
                }
                return car;
            }
            set => Growing.Slot(ref records, index, FromFactory) = value;
        }

        // The items are copied, or dressing the car would change the table.
        private static Car FromFactory(int index)
        {
            var look = ExtensionMethods.CarsConstants.CarsInfo.ElementAtOrDefault(index)?.Customization ?? [];
            return new Car { Customization = [.. look.Select(item => item with { })] };
        }

        private void GrantFirstCar()
        {
            if (records[0].Buyed)
                return;
            records[0].Buyed = true;
            MPRequests.SetCarsCount(1);
        }
    }

    public sealed class Car
    {
        /// <summary>The equipped skin, or -1 for the stock look.</summary>
        public int Skin = -1;
        public int Sale;
        public bool Buyed;

        /// <summary>The levels bought on top of the car's base levels.</summary>
        public int Engine, Turbo, Rotation, Torque;

        /// <summary>The car has counted towards the "Modder" achievement.</summary>
        public bool Modder;

        /// <summary>The equipped items; an item's position is its customisation type.</summary>
        public CustItem[] Customization { get; set; } = [];
    }
}
