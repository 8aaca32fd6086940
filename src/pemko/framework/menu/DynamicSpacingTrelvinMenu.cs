namespace Trelvin.Menu;

/// <summary>A recycling menu whose items each have a length of their own.</summary>
public abstract class DynamicSpacingTrelvinMenu<TOption, TData> : TrelvinMenu<TOption, TData>
    where TOption : MenuOption<TOption, TData>, new()
{
    public float totalSpacing;

    /// <summary>From the start of an item to that of the next. It is asked before any entry exists.</summary>
    public abstract float GetSpacing(TData item);

    public override void CreateMenu(IReadOnlyList<TData> array, bool reuse = false)
    {
        if (reuse)
            totalSpacing = array.Sum(GetSpacing);
        base.CreateMenu(array, reuse);
    }

    public override void SetBuffers(int startIndex) =>
        ShowBuffers(startIndex, LengthOfFirst(startIndex), totalSpacing - LengthOfFirst(startIndex + maxOptions));

    public override int GetCurrPos()
    {
        if (ScrollOffset <= 0)
            return 0;
        var result = WindowStart(RowAt(ScrollOffset));
        if (Log.Least <= LogLevel.Trace)
            Log.Trace($"{result}");
        return result;
    }

    private float LengthOfFirst(int count)
    {
        var length = 0f;
        for (var i = 0; i < Math.Min(count, arrSize); i++)
            length += GetSpacing(arr[i]);
        return length;
    }

    /// <summary>The item whose start is nearest to the offset.</summary>
    private int RowAt(float offset)
    {
        var start = 0f;
        for (var i = 0; i < arrSize - 1; i++)
        {
            var end = start + GetSpacing(arr[i]);
            if (Log.Least <= LogLevel.Trace)
                Log.Trace($"{i}){start},{end}({offset})");
            if (offset < end)
                return offset > (start + end) / 2 ? i + 1 : i;
            start = end;
        }
        return arrSize - 1;
    }
}
