/// <summary>How many times over a slot pays.</summary>
public enum PunchcardRewardModifier { Normal, Double, Triple, Magic }
