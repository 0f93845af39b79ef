namespace Grellhaven;

/// <summary>A stack of equal recruits or chests.</summary>
public interface IStack
{
    int Count { get; }
}
