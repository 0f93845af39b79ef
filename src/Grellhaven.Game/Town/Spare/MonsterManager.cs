namespace Grellhaven;

/// <summary>A singleton reserved for rules about the street's figures. It has no behaviour.</summary>
public sealed class MonsterManager : SingerComponent<MonsterManager>;
