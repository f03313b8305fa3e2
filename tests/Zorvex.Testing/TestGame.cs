namespace Zorvex.Testing;

public sealed class TestGame;
