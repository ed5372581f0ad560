/*
 * Keeps up to four plays in an array, oldest first, with the current state's last. In a frame the
 * animator calls TakeTransition, then Advance, and AddTo only if something changed. Enter appends
 * a play, and Advance drops the older ones once the newest has faded in fully. At least one play
 * must remain, as Current indexes by count - 1.
 */
namespace Corvel.Engine;

/// <summary>Where one animator stands in one layer: the current state, and those still fading out under it.</summary>
internal sealed class LayerPlayback
{
    private const int MostPlays = 4;

    private readonly Play[] plays = new Play[MostPlays];
    private readonly Parameters parameters;
    private int count;

    public LayerPlayback(GraphLayer layer, Parameters parameters)
    {
        (Layer, this.parameters) = (layer, parameters);
        Enter(layer.States[0]);
    }

    public GraphLayer Layer { get; }
    public GraphState State => Current.State;
    public Clip Lead => State.Motion.Lead(parameters);

    /// <summary>Passes played of the current state.</summary>
    public double Progress => Current.Progress;

    /// <summary>The progress up to which callbacks have been collected.</summary>
    public double Reported { get; set; }

    private ref Play Current => ref plays[count - 1];

    public void Enter(GraphState state, float fade = 0, float progress = 0)
    {
        // A cut discards the plays before it; a fade into a full array gives up only the oldest.
        if (fade <= 0) count = 0;
        else if (count == MostPlays) DropOldest(1);
        plays[count++] = new Play { State = state, Progress = progress, Fade = fade };

        // A little before the start, so that a callback at the very start is not missed.
        Reported = progress - 2 * Timekeeper.Tolerance;
    }

    public void TakeTransition()
    {
        if ((FirstOpen(Layer.FromAnyState) ?? FirstOpen(State.Exits)) is not { } transition) return;
        foreach (string trigger in transition.When.Triggers) parameters.Spend(trigger);
        Enter(transition.To, transition.Fade);
    }

    /// <summary>False once the layer has come to rest, with its last pose already shown.</summary>
    public bool Advance(float seconds)
    {
        // Judged before the step, so the frame that carries a clip past its end still counts as
        // moving and its last pose is shown. Age 0 does the same for a state entered at its end.
        bool isMoving = count > 1 || Current.Age == 0 || Lead.Loops || Progress < 1;
        foreach (ref var play in plays.AsSpan(0, count))
        {
            play.Progress += play.State.Motion.Lead(parameters).PassesIn(seconds * play.State.Speed);
            play.Age += seconds;
        }
        if (Current.Strength >= 1) DropOldest(count - 1);
        return isMoving;
    }

    public void AddTo(Rig rig, RigScope scope)
    {
        float left = 1;
        for (int i = count - 1; i >= 0; i--)
        {
            // With strengths 0.5 and 0.25 above the oldest play, the shares are 0.5, 0.125 and
            // 0.375: the oldest takes what is left, so they sum to 1.
            float share = i == 0 ? left : left * plays[i].Strength;
            left -= share;
            var motion = plays[i].State.Motion;
            for (int c = 0; c < motion.Clips.Length; c++)
                rig.Add(motion.Clips[c], plays[i].Progress, share * motion.WeightOf(c, parameters), scope);
        }
        rig.EndLayer(Layer.IsAdditive);
    }

    private Transition? FirstOpen(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            // Without a trigger, a condition that stays true would restart its own state frame
            // after frame.
            bool wouldOnlyRestart = transitions == Layer.FromAnyState
                && transition.To == State
                && transition.When.Triggers.Length == 0;
            if (!wouldOnlyRestart && transition.When.Holds(parameters, Progress)) return transition;
        }
        return null;
    }

    private void DropOldest(int dropped)
    {
        count -= dropped;
        // Array.Copy copes with overlapping ranges, so the survivors shift down in place.
        if (dropped > 0) Array.Copy(plays, dropped, plays, 0, count);
    }

    private struct Play
    {
        public GraphState State;
        public double Progress;
        public float Age;
        public float Fade;

        /// <summary>
        /// A fade of 0 has full strength from age 0, without the division.
        /// </summary>
        public readonly float Strength => Age >= Fade ? 1 : Maths.Smooth(Age / Fade);
    }
}
