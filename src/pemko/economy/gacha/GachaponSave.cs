/// <summary>What a placed machine remembers: when it was filled, and its balls.</summary>
public sealed class GachaponSave : FurnitureSave
{
    public int lastRolledDay;

    /// <summary>In the order of the machine's own.</summary>
    public GachaBall[] balls = [];

    public void UpdateBalls(Gachapon machine) => balls = Array.ConvertAll(
        machine.balls, ball => new GachaBall { golden = ball.golden, used = ball.Taken, position = ball.Place });

    /// <summary>One ball as it was last seen.</summary>
    public struct GachaBall
    {
        public bool golden;
        public bool used;
        public Vector3 position;
    }
}
