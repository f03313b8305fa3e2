namespace Zorvex.Tests.Backend.Support;

/// <summary>The data of a contract test: it runs once on each form of the backend.</summary>
public sealed class EveryForm() : TheoryData<Form>(Enum.GetValues<Form>());
