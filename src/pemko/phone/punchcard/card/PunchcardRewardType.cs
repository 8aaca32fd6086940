/// <summary>What a daily slot pays.</summary>
public enum PunchcardRewardType { Carrots, GachaTickets }
