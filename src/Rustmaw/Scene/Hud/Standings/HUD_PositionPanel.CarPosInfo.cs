namespace Rustmaw;

public sealed partial class HUD_PositionPanel
{
    /// <summary>One racer's row. It glides to where its index among its siblings puts it.</summary>
    public sealed class CarPosInfo : Component
    {
        private const float Pitch = 52;
        private const float Briskness = 14;
        private const float SmileFadeSeconds = 0.2f;
        private const float SmileSeconds = 3;

        private static readonly Color DefaultColor = Color.Hex(0x5A5274);
        private static readonly Color PlayerColor = Color.Hex(0xFFC233);
        private static readonly Color OfflineColor = Color.Hex(0x3A3547);
        private static readonly Color FirstColor = Color.Hex(0x8BE04A);
        private static readonly Color SecondColor = Color.Hex(0xD5DCF0);
        private static readonly Color ThirdColor = Color.Hex(0xD9803F);

        private Sequence? smile;

        public required Image FillImage { get; init; }
        public required RacerPortrait Portrait { get; init; }
        public required Node Crown { get; init; }
        public required Node Cross { get; init; }
        public required Image SmileIco { get; init; }
        public required Text Name { get; init; }
        public required Text Pos { get; init; }

        public int Place { get; private set; }

        /// <summary>Paints the row of a finisher.</summary>
        /// <param name="num">The place. The fourth keeps its colour, and gets a cross if <paramref name="leave"/> is set.</param>
        public void ShowPos(int num, bool leave)
        {
            Cross.Active = num == 4 && leave;
            Crown.Active |= num == 1;
            FillImage.Color = num switch
            {
                0 or 4 => FillImage.Color,
                1 => FirstColor,
                2 => SecondColor,
                3 => ThirdColor,
                _ => DefaultColor,
            };
        }

        /// <summary>Gives the row its colour before the race: 2 for the player, 3 for one who is offline.</summary>
        public void ShowState(int num)
        {
            FillImage.Color = num switch
            {
                3 => OfflineColor,
                2 => PlayerColor,
                _ => DefaultColor,
            };
            ShowPos(0, leave: false);
        }

        /// <summary>Shows the picture in <see cref="SmileIco"/> for a while.</summary>
        public void ShowSmileIco()
        {
            smile?.Stop();
            smile = Run(Smile());
        }

        internal void Init(int id, RaceEntity.Car car, bool isPlayer, int place)
        {
            Portrait.Show(id, car.ico, isPlayer);
            Name.Value = car.name;
            ShowState(isPlayer ? 2 : 1);
            MoveTo(place);
            Node.Active = true;
        }

        internal void MoveTo(int place)
        {
            // A car has no place until the race has first compared them.
            if (place < 1)
                return;

            if (Node.SiblingIndex != place)
                Node.SiblingIndex = place;
            if (Place != place)
                (Place, Pos.Value) = (place, $"{place}");
        }

        protected override void OnLateFrame() => RectNode.AnchoredPosition = Maths.Lerp(
            RectNode.AnchoredPosition, new Vector2(0, -Pitch * (Node.SiblingIndex - 1)), Briskness * Time.UnscaledDelta);

        private IEnumerator<Wait> Smile()
        {
            SmileIco.Node.Active = true;
            SmileIco.CrossFadeAlpha(0, 0);
            SmileIco.CrossFadeAlpha(1, SmileFadeSeconds);
            yield return Wait.Seconds(SmileFadeSeconds + SmileSeconds);
            SmileIco.CrossFadeAlpha(0, SmileFadeSeconds);
            yield return Wait.Seconds(SmileFadeSeconds);
            SmileIco.Node.Active = false;
        }
    }
}
