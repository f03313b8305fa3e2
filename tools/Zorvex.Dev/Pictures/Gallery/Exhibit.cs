namespace Zorvex.Dev.Pictures.Gallery;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">The file's name without its ending: level-85, screen-garage, page-won, popup-quit, bike-Trial.</param>
/// <param name="Arrange">Takes a fresh game that is not launched yet to the moment to be photographed.</param>
internal sealed record Exhibit(string Name, Action<HeadlessGame> Arrange);
