namespace Grellhaven.Engine;

/// <summary>The widths of the host's lettering.</summary>
public interface ITextMeasure
{
    /// <summary>How far the pen moves after a character set at size 1.</summary>
    float Advance(int codePoint);
}
