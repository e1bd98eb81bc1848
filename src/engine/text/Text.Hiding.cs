namespace Brevane.Engine;

public sealed partial class Text
{
    // Counts the times the text was hidden while it held a painting, so that the keeper tells one hiding from the next.
    int hidings;

    protected override void OnDisable()
    {
        if (painted == null)
            return;
        hidings++;
        Runtime.Get<HiddenPaintings>().Keep(this, hidings);
    }

    protected override void OnDestroy() => Forget();

    /// <summary>
    /// The paintings of texts hidden a short while ago. A page that hides behind another for a moment, as a party behind
    /// its unit picker, comes back with its labels as they were, instead of painting every one again in the frame that
    /// shows it; a text hidden for longer lets its painting go. A text that changed meanwhile is painted again as it draws.
    /// </summary>
    sealed class HiddenPaintings : IFrameStep
    {
        // Long enough to pick a unit or glance at a tab; short enough that a page left behind does not hold its pixels.
        const double KeptSeconds = 10;

        // In the order they were hidden, so the oldest come first.
        readonly Queue<(Text Text, int Hiding, double Since)> hidden = [];

        public void Keep(Text text, int hiding) => hidden.Enqueue((text, hiding, Runtime.Current.Time.Unscaled));

        void IFrameStep.Step()
        {
            var now = Runtime.Current.Time.Unscaled;
            while (hidden.TryPeek(out var oldest) && now - oldest.Since >= KeptSeconds)
            {
                hidden.Dequeue();
                // One shown since, or hidden again later, is no longer this hiding's to let go.
                if (oldest.Hiding == oldest.Text.hidings && !oldest.Text.IsRunning)
                    oldest.Text.Forget();
            }
        }
    }
}
