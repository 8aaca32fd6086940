/// <summary>Everybody in the village. Saves hold these numbers; a neighbour's entry in the data is one less.</summary>
public enum CharEnum
{
    Pemko,
    Rira,
    Chi,
    Momo,
    Pipi,
    Elfie,
    Tofu,
    Vuriz,
    Bobo,
    Rosemary,
    Moca,
    BlockedNumber,
    Draper,
    Olson,
    Dawn,
}
