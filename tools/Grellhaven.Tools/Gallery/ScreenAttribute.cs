namespace Grellhaven.Tools.Gallery;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, plays its way to a screen and shoots it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScreenAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
