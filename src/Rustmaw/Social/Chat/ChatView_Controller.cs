/*
 * Builds the emoji grid once, sends presses through the base class and keeps the recent row in
 * step with a list in the game's progress. An emoji heard from the room, the player's own
 * included, reaches setSmile, which takes a hidden bubble from the pool SmailInstList or makes a
 * new one, and lists it in showSmailInstList. OnFrame then leads each listed bubble through fading
 * in, holding and fading out, and hides it for reuse. An emoji's index serves as its message
 * number, its place in SmailsList and the number of its picture.
 */
namespace Rustmaw;

/// <summary>
/// The lobby's emoji chat: every emoji in a scrolling grid, the three used last in a row above it, and the fading bubbles
/// that show what each member sent over that member's place.
/// </summary>
public sealed class ChatView_Controller : ChatLogic_rmw4
{
    public const string ScrollKey = "chat_scroll";

    public List<ChatSmileInst> SmailsList { get; } = [];
    public List<Smail> SmailInstList { get; } = [];
    public List<Smail> showSmailInstList { get; } = [];
    public ScrollView? scroll { get; init; }
    public required ChatSmileInst Smile { get; init; }

    /// <summary>The bubble's template: a node whose picture shows the emoji.</summary>
    public required Smail SmileInst { get; init; }

    public float ShowTime { get; init; } = 0.5f;
    public float LookTime { get; init; } = 3;
    public float HideTime { get; init; } = 0.5f;
    public float timeToScroll { get; init; } = 1;
    public float timeoutBeforeScroll { get; init; } = 0.5f;
    public int CallTimes { get; init; } = 2;

    /// <summary>The lobby's screen keeps this while the chat is open.</summary>
    public bool Openned { get; set; }

    public required List<ChatSmileInst> TopSmiles { get; init; }

    private static List<int> Recent => ProgressManager.game.TopSmilesActive_new;

    /// <summary>
    /// The base class sends the emoji, then its grid button pulses and the recent row takes it in.
    /// An index outside the grid finds no button and skips the pulse.
    /// </summary>
    public override void pressSmile(int i)
    {
        base.pressSmile(i);
        SmailsList.ElementAtOrDefault(i)?.IcoAnim();
        TopSmilesReInit(i);
    }

    /// <summary>A recent emoji is sent without moving in its row.</summary>
    public void pressSmileTop(int i)
    {
        TopSmiles.Find(button => button.smileID == i)?.IcoAnim();
        base.pressSmile(i);
    }

    /// <summary>Puts a new emoji first among the recent ones; one that is there already keeps its place.</summary>
    public void TopSmilesReInit(int id)
    {
        if (Recent.Count == 0)
            Recent.AddRange([0, 1, 2]);
        var n = TopSmiles.Count;
        // A negative id inserts nothing and only redraws the row, which is how OnEnable fills it
        // the first time.
        if (id >= 0)
        {
            // This looks at the buttons and not at Recent, so it relies on an earlier call having
            // drawn the row.
            if (TopSmiles.Exists(button => button.smileID == id))
                return;
            // Padding makes sure there is an entry at n - 1 to remove. With three buttons and id
            // 9, [4, 7] is padded to [4, 7, 2], loses the 2 and becomes [9, 4, 7].
            while (Recent.Count < n)
                Recent.Add(Recent.Count);
            Recent.RemoveAt(n - 1);
            Recent.Insert(0, id);
        }
        for (var k = 0; k < n && k < Recent.Count; k++)
        {
            var entry = Recent[k];
            TopSmiles[k].Show(entry);
            // The row is redrawn again and again, so the old handlers must go first; otherwise one
            // click would also send the emoji that the button showed before.
            TopSmiles[k].but.Clicked.RemoveAll();
            TopSmiles[k].but.Clicked.Add(() => pressSmileTop(entry));
        }
    }

    /// <summary>Shows the sender's emoji over the sender's place; earlier ones of the same sender fade at once.</summary>
    public void setSmile(int userId, int smileId)
    {
        // Filling the first two timers sends these bubbles to the fading branch of OnFrame.
        // HideTime is left alone, so a bubble that is already fading goes on from where it was.
        foreach (var bubble in showSmailInstList.Where(bubble => bubble.calledUserId == userId))
            (bubble.ShowTime, bubble.LookTime) = (ShowTime, LookTime);
        // A sender without a place shows nothing. The index is checked here because GetSmile would
        // turn one outside the list into the nearest picture.
        if (!diction.TryGetValue(userId, out var position) || smileId < 0 || smileId >= SmailsList.Count)
            return;
        // Inactive means free: Reset hides a bubble when it is done, and the pool grows only when
        // all of its bubbles are in use.
        var taken = SmailInstList.Find(bubble => !bubble.obj.Active) ?? NewBubble();
        taken.raw.Sprite = ExtensionMethods.ChatSmilesList1.GetSmile(smileId);
        taken.obj.Position = position;
        taken.calledUserId = userId;
        (taken.ShowTime, taken.LookTime, taken.HideTime) = (0, 0, 0);
        // Reset leaves the alpha as it was, so a bubble cut short by the report stage would flash
        // up for a moment if this were not cleared before it is activated.
        taken.cGroup.Alpha = 0;
        taken.obj.Active = true;
        showSmailInstList.Add(taken);
    }

    protected override void OnUserMessageReceived(bool isMe, int userId, string masage, int smileId) => setSmile(userId, smileId);

    protected override void OnEnable()
    {
        if (!ProgressManager.game.isTutorialRace)
        {
            Node.Active = false;
            return;
        }
        base.OnEnable();
        // A later enabling has only the listener to renew, which the base call has done; building
        // again would double the buttons and their click handlers.
        if (SmailsList.Count > 0)
            return;
        var smiles = ExtensionMethods.ChatSmilesList1.Smiles;
        for (var i = 0; i < smiles.Count; i++)
        {
            // The template itself becomes button 0, and the others are copies under the same
            // parent.
            var button = Smile;
            if (i > 0)
            {
                button = Smile.Node.Instantiate(Smile.Node.Parent).Get<ChatSmileInst>();
                (button.Node.Name, button.Node.LocalScale) = ($"{Smile.Node.Name}{i}", Smile.Node.LocalScale);
            }
            button.Show(i);
            // Each turn needs its own variable for the handler. A captured i would have reached
            // smiles.Count by the time of a click, whichever button was pressed.
            var id = i;
            button.but.Clicked.Add(() => pressSmile(id));
            SmailsList.Add(button);
        }
        // The template stays hidden until NewBubble hands it out as the first bubble of the pool.
        if (SmailInstList.Count == 0)
            SmileInst.obj.Active = false;
        TopSmilesReInit(-1);
    }

    protected override void OnStart()
    {
        // The hint runs on the first CallTimes starts, counted in the store across sessions. It is
        // counted before it runs, so one that is interrupted counts too.
        if (scroll is not null && Store.GetInt(ScrollKey) < CallTimes)
        {
            Store.Set(ScrollKey, Store.GetInt(ScrollKey) + 1);
            Run(ScrollHint(scroll));
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (showSmailInstList.Count == 0)
            return;
        // The report stage removes the bubbles at once, without their fade.
        if (Instances.Find<GameManager>()?.CurrentStage == GameManager.GameStage.Report)
        {
            foreach (var bubble in showSmailInstList)
                Reset(bubble);
            showSmailInstList.Clear();
            return;
        }
        foreach (var bubble in showSmailInstList)
        {
            // The three timers run one after another, each starting when the one before is full.
            // With the default times a bubble lasts about 0.5 + 3 + 0.5 = 4 seconds.
            if (bubble.ShowTime < ShowTime)
            {
                bubble.ShowTime += Time.Delta;
                bubble.cGroup.Alpha = Math.Min(bubble.ShowTime / ShowTime, 1);
            }
            else if (bubble.LookTime < LookTime)
                bubble.LookTime += Time.Delta;
            else if (bubble.HideTime < HideTime)
            {
                bubble.HideTime += Time.Delta;
                bubble.cGroup.Alpha = Math.Max(1 - bubble.HideTime / HideTime, 0);
            }
            else
            {
                Reset(bubble);
                showSmailInstList.Remove(bubble);
                // Removing an entry makes the running foreach invalid, so the method must leave
                // here. The bubbles further on in the list miss one frame's step and continue on
                // the next.
                return;
            }
        }
    }

    private static void Reset(Smail bubble)
    {
        (bubble.ShowTime, bubble.LookTime, bubble.HideTime) = (0, 0, 0);
        bubble.obj.Active = false;
    }

    private Smail NewBubble()
    {
        if (SmailInstList.Count == 0)
        {
            SmailInstList.Add(SmileInst);
            return SmileInst;
        }
        // The copy may be taken while the first bubble is on show; setSmile then overwrites its
        // picture, place, timers and alpha. The copy's picture is found by the name of the first
        // one's picture node, so that name must identify it among the children.
        var first = SmailInstList[0];
        var copy = first.obj.Instantiate(SmileInst.obj.Parent);
        copy.LocalScale = first.obj.LocalScale;
        var bubble = new Smail { obj = copy, raw = copy.Child(first.raw.Node.Name).Get<Image>(), cGroup = copy.Get<CanvasGroup>() };
        SmailInstList.Add(bubble);
        return bubble;
    }

    /// <summary>
    /// Holds the list at 0 until it is visible in the scene, pauses, then moves it to 1 in
    /// timeToScroll seconds. Unscaled time keeps the hint moving at its pace when game time is
    /// slowed or stopped, and Math.Min lets it end exactly on 1.
    /// </summary>
    private IEnumerator<Wait> ScrollHint(ScrollView view)
    {
        view.VerticalPosition = 0;
        while (!view.Node.ActiveInScene)
        {
            yield return Wait.Frame;
            view.VerticalPosition = 0;
        }
        for (var wait = timeoutBeforeScroll; wait > 0; wait -= Time.UnscaledDelta)
            yield return Wait.Frame;
        while (view.VerticalPosition < 1)
        {
            view.VerticalPosition = Math.Min(view.VerticalPosition + Time.UnscaledDelta / timeToScroll, 1);
            yield return Wait.Frame;
        }
    }

    /// <summary>One bubble over a member's place.</summary>
    public sealed class Smail
    {
        public required Node obj { get; init; }
        public required Image raw { get; init; }
        public required CanvasGroup cGroup { get; init; }
        public int calledUserId { get; set; }
        public float ShowTime { get; set; }
        public float LookTime { get; set; }
        public float HideTime { get; set; }
    }
}
