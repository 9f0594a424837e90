namespace Rustmaw;

public sealed partial class ProgressManager
{
    /// <summary>What is selected, and which steps of the menu tutorial are done.</summary>
    public sealed class ActiveProgress
    {
        public int activeMPPackID, activeMPLevelID, activePackID, activeLevelID;

        /// <summary>The selected car.</summary>
        public int activeCarID;

        /// <summary>The car shown in the garage.</summary>
        public int activeCarID_InGame;

        /// <summary>The place in the carousel that the garage opens with.</summary>
        public int activeCarIDForStartGarage;
        public int lastMultiplayerPosition;

        /// <summary>Levels open in the developers' edit mode.</summary>
        public bool isTest;

        /// <summary>The run is being recorded for the bots.</summary>
        public bool isRecord;
        public bool TutorialIntro, TutorialGarage, TutorialLobby, TutorialAchievement;
        public bool TutorialArena, TutorialTournament, TutorialFortune;
    }
}
