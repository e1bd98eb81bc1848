namespace Brevane.Game;

public sealed partial class BranchMessageData
{
    protected override ScriptBaseData Copy()
    {
        var copy = (BranchMessageData)base.Copy();
        copy._branchList = [.. _branchList.Select(choice => choice.MemberwiseCopy())];
        return copy;
    }
}

public sealed partial class PGUIVertexAnimationImageData
{
    /// <summary>A weight of 0 is no weight, and is not copied.</summary>
    protected override ScriptBaseData Copy()
    {
        var copy = (PGUIVertexAnimationImageData)base.Copy();
        copy._vertexWeightList = [.. _vertexWeightList.Where(entry => entry._weight > 0).Select(entry => new VertexWeightData { _index = entry._index, _weight = entry._weight })];
        return copy;
    }
}

public sealed partial class USMData
{
    /// <summary>As the file keeps them: whole positions, and flags that are 1 or 0.</summary>
    protected override ScriptBaseData Copy()
    {
        var copy = (USMData)base.Copy();
        (copy._x, copy._y) = ((int)_x, (int)_y);
        (copy._additivemode, copy._loop, copy._movieFinishDestroy) = (OneOrZero(_additivemode), OneOrZero(_loop), OneOrZero(_movieFinishDestroy));
        return copy;
    }

    static int OneOrZero(int flag) => flag == 1 ? 1 : 0;
}
