namespace Grellhaven;

/// <summary>Through <see cref="World.Local"/>, the component of a kind that last announced itself, for as long as it lives.</summary>
sealed class Latest<T> where T : Component
{
    public T? Value { get => field.Alive(); set; }
}
