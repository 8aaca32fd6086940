/// <summary>A tiling piece, with or without a tabletop.</summary>
public sealed class TilemappableFurniture : BaseTilemappableFurniture<SubGridGroup, FurnitureSave>;
