/// <summary>The places of the game. Saves hold these numbers, and they index the location table.</summary>
public enum SLocation
{
    Home,
    RirasShop,
    ChisHouse,
    MocasHouse,
    Pier,
    RosemarysShop,
    Farm,
    OpeningScene,
    TownHall,
    MomosTeaHouse,
    TrainStation,
    DawnsShop,
    Garden,
}
