namespace Brevane.Game;

public abstract partial class BaseConfig
{
    /// <summary>The kind's inputs in a scrolling form on the left, over the editor, with close and OK below.</summary>
    protected static Node Layout(BaseConfig dialog, params IEnumerable<Node?> extras)
    {
        dialog.fields = [.. dialog.Fields];
        var rows = dialog.fields.Select(field => FormRow(field.Label, field.Build().Sized(440, Theme.SmallControlHeight)));
        return Panel(
                Display(DataPrefabConstants.Caption(dialog.Kind), Theme.CardTitle).Top(28),
                Divider(760).Top(92),
                Scroller(ListColumn([.. rows, .. extras])).Stretch(28, 116, 28, 140),
                ButtonRow(Secondary(Kit.Close, dialog.Close), Primary(Kit.Ok, null).As(out dialog._OKButton)).Bottom(32))
            .Named("Dialog").Sized(880, 1000).At(-500, 0).PopsIn().With(dialog);
    }
}
