namespace Zorvex.Content.Themes.Dressing;

/// <summary>A rule by which a world places something along any course.</summary>
public interface IDressing
{
    void Dress(Planter planter);
}
