namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>The state of each achievement, by its type number.</summary>
    public sealed class Achievements
    {
        private Achivement[] states = [];

        public Achivement[] achivsinfo { get => states; set => states = value; }

        public Achivement this[int index]
        {
            get => Growing.Slot(ref states, index);
            set => Growing.Slot(ref states, index) = value;
        }
    }

    public sealed class Achivement
    {
        /// <summary>The current level, from 0.</summary>
        public int ID;
        public bool isCompleated;
        public float Progress;

        /// <summary>The banner of the current level has been shown.</summary>
        public bool popUpShow;
    }
}
