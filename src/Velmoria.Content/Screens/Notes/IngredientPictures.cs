namespace Velmoria.Content.Screens;

public static class IngredientPictures
{
    public static readonly Sprite[] ByPack = [.. Enumerable.Repeat(Pictures.Flask, Game.PackCount)];
}
