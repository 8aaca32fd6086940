/// <summary>A sprite part that its owner refreshes once a frame.</summary>
public interface IObjectU
{
    void UpdateSprite();
}
