namespace Grellhaven;

/// <summary>One entry of a level's spawn list: a <see cref="PeopleType"/> number and its weight.</summary>
public readonly record struct MonsterProbability(int _peopleType, int _peopleProbability);
