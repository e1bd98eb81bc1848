/*
 * Hands the record to the named picture, if found, then removes its carrier.
 */
namespace Brevane.Game;

public sealed class ScriptImageChange : ScriptBaseControl
{
    public void Init(ImageChangeData data)
    {
        Target<ScriptImage>(data._changeObjectName)?.ChangeImage(data);
        RemoveCarrier();
    }
}
