namespace Rustmaw;

public sealed partial class ProgressManager
{
    public sealed partial class Game
    {
        /// <summary>Appends the cars and skins that the table has and <see cref="Skins"/> lacks, matched by position.</summary>
        public void SkinsCheckAndAdds()
        {
            foreach (var (position, car) in ExtensionMethods.SkinsInfo.Cars.Index())
            {
                if (position == Skins.Count)
                    Skins.Add(new CarSkins { CarId = car.CarId });

                var saved = Skins[position].Skins;
                saved.AddRange([.. car.Skins.Skip(saved.Count).Select(skin => new Skin { Index = skin.Index })]);
            }
        }
    }

    public sealed class CarSkins
    {
        public int CarId;
        public List<Skin> Skins = [];
    }

    public sealed class Skin
    {
        public int Index;
        public bool Buyed;

        /// <summary>Held through the VIP subscription.</summary>
        public bool IsVip;

        /// <summary>The player has seen it since getting it.</summary>
        public bool ShowSkin;
    }
}
