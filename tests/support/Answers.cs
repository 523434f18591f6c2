namespace Wexo.Tests;

/// <summary>Runs the game until something that answers through a callback has done so, exactly once.</summary>
internal static class Answers
{
    public static LocalCode Of(Action<Action<LocalCode>> start) => Of<object>(answer => start(code => answer(code, null))).Code;

    public static (LocalCode Code, T? Value) Of<T>(Action<Action<LocalCode, T?>> start)
    {
        List<(LocalCode, T?)> answers = [];
        start((code, value) => answers.Add((code, value)));
        Sandbox.Until(() => answers.Count > 0);
        Sandbox.Step(3);
        return Assert.Single(answers);
    }
}
