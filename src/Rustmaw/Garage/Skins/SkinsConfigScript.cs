namespace Rustmaw;

/// <summary>The skins of every car, "_SkinsConfig": by car id, then by skin index.</summary>
public sealed class SkinsConfigScript
{
    public List<Car> Cars = [];

    public sealed class Car
    {
        public int CarId;

        /// <summary>The stock look's icon and its glow.</summary>
        public Sprite? DefaultIco, DefaultIcoGlow;
        public List<Skin> Skins = [];
    }

    public sealed class Skin
    {
        public int Index;
        public Sprite? Ico, IcoGlow;
    }
}
