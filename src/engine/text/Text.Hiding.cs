namespace Brevane.Engine;

public sealed partial class Text
{
    // While hidden with its painting: its neighbours in the keeper's list, oldest first, and since when it is hidden.
    Text? hiddenBefore, hiddenAfter;
    double hiddenSince;
    bool isKept;

    protected override void OnEnable()
    {
        if (isKept)
            Runtime.Get<HiddenPaintings>().Remove(this);
    }

    protected override void OnDisable()
    {
        if (painted != null)
            Runtime.Get<HiddenPaintings>().Keep(this);
    }

    // Left at once, so that the keeper holds nothing of a page that is gone.
    protected override void OnDestroy()
    {
        if (isKept)
            Runtime.Get<HiddenPaintings>().Remove(this);
        Forget();
    }

    /// <summary>
    /// The paintings of texts hidden a short while ago. A page that hides behind another for a moment, as a party behind
    /// its unit picker, comes back with its labels as they were, instead of painting every one again in the frame that
    /// shows it; a text hidden for longer lets its painting go. A text that changed meanwhile is painted again as it draws.
    /// </summary>
    sealed class HiddenPaintings : IFrameStep
    {
        // Long enough to pick a unit or glance at a tab; short enough that a page left behind does not hold its pixels.
        const double KeptSeconds = 10;

        // Linked through the texts themselves, in the order they were hidden, so that keeping one allocates nothing.
        Text? oldest, newest;

        public void Keep(Text text)
        {
            Remove(text);
            (text.hiddenSince, text.isKept, text.hiddenBefore) = (Runtime.Current.Time.Unscaled, true, newest);
            if (newest != null)
                newest.hiddenAfter = text;
            else
                oldest = text;
            newest = text;
        }

        public void Remove(Text text)
        {
            if (!text.isKept)
                return;
            if (text.hiddenBefore != null)
                text.hiddenBefore.hiddenAfter = text.hiddenAfter;
            else
                oldest = text.hiddenAfter;
            if (text.hiddenAfter != null)
                text.hiddenAfter.hiddenBefore = text.hiddenBefore;
            else
                newest = text.hiddenBefore;
            (text.hiddenBefore, text.hiddenAfter, text.isKept) = (null, null, false);
        }

        void IFrameStep.Step()
        {
            var now = Runtime.Current.Time.Unscaled;
            while (oldest is { } text && now - text.hiddenSince >= KeptSeconds)
            {
                Remove(text);
                text.Forget();
            }
        }
    }
}
