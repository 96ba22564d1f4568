namespace Karvelo.Game;

/// <summary>Fills a screen's list from the element that its layout provides.</summary>
public static class Lists
{
    /// <summary>Makes another element like this one, at the end of the same list, and shows it.</summary>
    public static Entity Clone(this Entity prototype)
    {
        Template recipe = prototype.Template ?? throw new InvalidOperationException($"{prototype.Path} has no recipe.");
        return recipe.Instantiate(prototype.Parent, copy => copy.SetActive(true));
    }
}
