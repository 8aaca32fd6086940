namespace Host;

/// <summary>A type with its own notation in the designer data.</summary>
public interface IReadable<TSelf> where TSelf : IReadable<TSelf>
{
    /// <summary>For the ordinary key-by-key reading, or a part of it, call <see cref="DataReader.Bind{T}"/>.</summary>
    static abstract TSelf Read(DataReader reader, DataNode node);
}
