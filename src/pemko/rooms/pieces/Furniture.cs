/// <summary>A plain floor piece, with or without a tabletop.</summary>
public class Furniture : Furniture<SubGridGroup, FurnitureSave>;
