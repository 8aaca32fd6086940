namespace Art;

/// <summary>What a character rests on, which decides the feet, the shadow and how much of the body shows.</summary>
public enum Stance { Standing, OnGround, OnSeat, OnSeatAway, InBed, InBedAway, InBath }
