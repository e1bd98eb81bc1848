namespace Brevane.Game;

public abstract partial class BaseConfig
{
    /// <summary>The place that the x and y inputs and the preview last agreed on.</summary>
    public float _lastx;

    public float _lasty;

    /// <summary>Whether an input holds a number to use now: empty or a lone minus sign is a number still being typed.</summary>
    protected static bool Usable(InputField input, out float value)
    {
        value = 0;
        return input.Value is not ("" or "-") && ConfigField.TryReal(input.Value, out value);
    }

    /// <summary>Puts a new preview where the inputs say, behind the dialog.</summary>
    protected Node Place(Node preview, InputField x, InputField y)
    {
        _ControlObject?.Destroy();
        _ControlObject = PreviewRoot.AddChild(preview);
        ConfigField.TryWhole(x.Value, out var left);
        ConfigField.TryWhole(y.Value, out var up);
        preview.Position = new(left, up);
        (_lastx, _lasty) = (ConfigField.TryReal(x.Value, out var realX) ? realX : 0, ConfigField.TryReal(y.Value, out var realY) ? realY : 0);
        return preview;
    }

    /// <summary>
    /// Typed numbers move the preview; otherwise a drag may have, and its whole-numbered place is typed in, except into an
    /// input that the player is typing in: its composition, caret and selection stay as they are.
    /// </summary>
    protected void SyncPlace(Node preview, InputField x, InputField y)
    {
        if (!Usable(x, out var typedX) || !Usable(y, out var typedY))
            return;
        var place = preview.Position;
        if (typedX != _lastx || typedY != _lasty)
        {
            place = new((int)typedX, (int)typedY);
            (_lastx, _lasty) = (place.X, place.Y);
        }
        else
        {
            if (Show(x, place.X))
                _lastx = place.X;
            if (Show(y, place.Y))
                _lasty = place.Y;
        }
        preview.Position = place;
    }

    /// <summary>Types a whole number into an input that the player is not typing in; false when it is left alone.</summary>
    protected static bool Show(InputField input, float value)
    {
        if (input.IsEditing)
            return false;
        var text = $"{(int)value}";
        if (input.Value != text)
            input.Value = text;
        return true;
    }
}
