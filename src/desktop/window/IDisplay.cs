using SkiaSharp;

namespace Desktop;

/// <summary>A way of getting pictures into a window.</summary>
internal interface IDisplay : IDisposable
{
    /// <summary>A canvas of that many pixels; none while the window cannot be drawn into.</summary>
    SKCanvas? BeginFrame(int width, int height);

    void Present();

    /// <summary>What the display keeps of the pictures it has been given, as textures, in bytes.</summary>
    long TextureBytes { get; }
}
