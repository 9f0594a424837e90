namespace Rustmaw;

public sealed partial class LobbyView
{
    /// <summary>One racer's cage. Its jaws shut while the car in it is swapped.</summary>
    public sealed class LocalCarInfo : Component
    {
        public const string IsChanging = "is_CHANGE";

        private const float SwapSeconds = 0.5f;

        private Sequence? checs;

        public required Animator carsCage { get; init; }

        public required Node CarPlace { get; init; }

        /// <summary>The frame of a built-in avatar.</summary>
        public required Node AvatarBodyGame { get; init; }

        public required Image Icon { get; init; }

        /// <summary>The frame of a player's own picture.</summary>
        public required Node AvatarBodyReal { get; init; }

        public required Image IconReal { get; init; }

        public required Sprite NoAvatar { get; init; }

        public required Text NameText { get; init; }

        public int ID { get; set; } = MPUser.Nobody;

        public string Name
        {
            get => NameText.Value;
            set => NameText.Value = value;
        }

        public void Show(MPUser racer)
        {
            (ID, Name) = (racer.ID, racer.Name);
            ShowAvatar(racer.Picture ?? NoAvatar, real: racer.avatar is not null);
            ChangeCar(racer.carID, racer.Look);
        }

        public void ShowAvatar(Sprite picture, bool real)
        {
            var icon = GetIco(real);
            (icon.Sprite, icon.Color) = (picture, Color.White);
        }

        /// <summary>Shows the frame and the picture for a built-in avatar or for a player's own picture.</summary>
        public Image GetIco(bool real)
        {
            (AvatarBodyReal.Active, AvatarBodyGame.Active) = (real, !real);
            return real ? IconReal : Icon;
        }

        public void ChangeCar(int car, int[] tuning)
        {
            checs?.Stop();
            carsCage.SetBool(IsChanging, true);
            checs = After(Wait.Seconds(SwapSeconds), () =>
            {
                ChangeCarIco(car, tuning, CarPlace);
                carsCage.SetBool(IsChanging, false);
            });
        }
    }
}
