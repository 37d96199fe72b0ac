namespace Game;

public abstract partial class SkincareLevelScript
{
    /// <summary>
    /// The step bar "BarIcons" of a skincare level, worked with the script's own step words (so a missing icon
    /// stops the routine with one line). Child 0 is the fill, children 1..K the icons; an icon's child 0 is its
    /// current look (child 0 the marker, child 1 the counter text), its child 1 the done look. A level makes one
    /// from its fields, <c>new StepBar(this, BarIcons, BarIn, BarOut, StepBar.SevenIconPop)</c>, and yields its
    /// recipes from its own routines. The fill only ever rises, one group end at a time; the last icon has none.
    /// </summary>
    protected sealed class StepBar
    {
        /// <summary>The pop scale of the seven-icon bars, and of the six-icon bars (Underarm, Bangle).</summary>
        public const float SevenIconPop = 0.9962053f, SixIconPop = 1.049004f;
        public const float SlideInSeconds = 0.4f, SlideOutSeconds = 0.3f, PopSeconds = 0.2f, FillSeconds = 0.2f;

        readonly SkincareLevelScript s;
        readonly GameObject? bar;
        readonly Transform? barIn, barOut;
        readonly float popScale;

        public StepBar(SkincareLevelScript script, GameObject? barIcons, Transform? barIn, Transform? barOut, float popScale)
        {
            s = script;
            bar = barIcons;
            this.barIn = barIn;
            this.barOut = barOut;
            this.popScale = popScale;
        }

        GameObject? Icon(int k) => s.Child(bar, k, "BarIcons");
        GameObject? Current(int k) => s.Child(Icon(k), 0, $"icon {k}");

        // ---- single steps ----

        /// <summary>Icon <paramref name="icon"/>'s group begins: its marker (and its counter text when the group counts) shows and its current look pops.</summary>
        public void Pop(int icon, bool counts = false)
        {
            var current = Current(icon);
            s.Show(s.Child(current, 0, $"icon {icon}'s current look"), $"icon {icon}'s marker");
            if (counts) s.Show(s.Child(current, 1, $"icon {icon}'s current look"), $"icon {icon}'s counter");
            s.Scale(current, popScale, PopSeconds, Ease.OutBack, $"icon {icon}'s current look");
        }

        /// <summary>Icon <paramref name="icon"/>'s counter text shows (a group whose counter comes after its pop).</summary>
        public void ShowCounter(int icon) => s.Show(s.Child(Current(icon), 1, $"icon {icon}'s current look"), $"icon {icon}'s counter");

        /// <summary>Icon <paramref name="icon"/>'s counter text is hidden as well as its current look.</summary>
        public void HideCounter(int icon) => s.Hide(s.Child(Current(icon), 1, $"icon {icon}'s current look"), $"icon {icon}'s counter");

        /// <summary>The counter text of icon <paramref name="icon"/> reads k/n.</summary>
        public void Count(int icon, int k, int n) =>
            s.SetText(s.Child(Current(icon), 1, $"icon {icon}'s current look"), $"{k}/{n}", $"icon {icon}'s counter");

        /// <summary>Icon <paramref name="icon"/>'s group is over: slot 5 (unless silent), the done look replaces the current look, the fill rises to <paramref name="fill"/>.</summary>
        public void Done(int icon, float? fill, bool sound = true)
        {
            if (sound) s.Sfx(5);
            s.Hide(Current(icon), $"icon {icon}'s current look");
            s.Show(s.Child(Icon(icon), 1, $"icon {icon}"), $"icon {icon}'s done look");
            if (fill is float f) s.Fill(s.Child(bar, 0, "BarIcons"), f, FillSeconds, Ease.Linear, "the bar's fill");
        }

        // ---- the recipes ----

        /// <summary>The intro's bar part: slot <paramref name="slot"/> with the bar sliding in (0.4 s), wait 0.45 s, icon 1 pops, wait 0.3 s.</summary>
        public IEnumerator SlideIn(int slot = 1, bool firstCounts = false)
        {
            s.Sfx(slot);
            s.MoveLocal(bar, barIn, SlideInSeconds, null, "BarIcons", "BarIn");
            yield return Wait(0.45f);
            Pop(1, firstCounts);
            yield return Wait(0.3f);
        }

        /// <summary>A module inside its group: the counter reads k/n, wait, the next module.</summary>
        public IEnumerator CounterStep(int icon, int k, int n, float wait = 0.1f)
        {
            Count(icon, k, n);
            yield return Wait(wait);
            s.HandOff.NextModule();
        }

        /// <summary>
        /// A group's end: n/n first when it counts <paramref name="counted"/> modules (then <paramref name="countWait"/>),
        /// the done look and the fill, wait 0.2 s, the next icon pops, wait <paramref name="popWait"/>, slot 6 and 1 s more
        /// when <paramref name="slot6"/>, then the next module (unless <paramref name="handOff"/> is off, for a stage that follows).
        /// </summary>
        public IEnumerator GroupEnd(int icon, float fill, int counted = 0, float countWait = 0.1f, bool doneSound = true,
            bool nextCounts = false, float popWait = 0.3f, bool slot6 = false, bool handOff = true)
        {
            if (counted > 0)
            {
                Count(icon, counted, counted);
                yield return Wait(countWait);
            }
            Done(icon, fill, doneSound);
            yield return Wait(0.2f);
            Pop(icon + 1, nextCounts);
            yield return Wait(popWait);
            if (slot6)
            {
                s.Sfx(6);
                yield return Wait(1f);
            }
            if (handOff) s.HandOff.NextModule();
        }

        /// <summary>
        /// The last group's end: the done look (slot 5 unless silent), wait <paramref name="wait"/>, slot 6 and
        /// <paramref name="slot6Wait"/> more when <paramref name="slot6"/>, then <paramref name="then"/> (the level's Complete_fun).
        /// </summary>
        public IEnumerator LastModule(int icon, Action then, bool doneSound = true, float wait = 0.2f, bool slot6 = true, float slot6Wait = 0f)
        {
            s.OwnStageBegins();
            Done(icon, null, doneSound);
            yield return Wait(wait);
            if (slot6)
            {
                s.Sfx(6);
                if (slot6Wait > 0f) yield return Wait(slot6Wait);
            }
            if (!s.Stopped) then();
        }

        /// <summary>The completion's first steps: wait 0.1 s, the bar slides out to BarOut (0.3 s).</summary>
        public IEnumerator SlideOut()
        {
            yield return Wait(0.1f);
            s.MoveLocal(bar, barOut, SlideOutSeconds, null, "BarIcons", "BarOut");
        }

        /// <summary>
        /// The whole standard completion: the bar slides out, then the dim into the before/after view after <paramref name="lead"/>.
        /// While the level runs as <paramref name="visit"/> (the Eye and Ear levels) it ends on the HUD's next button instead.
        /// </summary>
        public IEnumerator Complete(float lead = 0.7f, SubLevelVisit? visit = null)
        {
            yield return SlideOut();
            if (visit?.IsRunning == true)
            {
                s.OwnStageBegins();
                s.ShowNextButton();
                yield break;
            }
            yield return s.DimToBeforeAfter(lead);
        }
    }
}
