namespace Wexo.Engine;

/// <summary>A class on the platform's side, reached by names. An unknown name raises a <see cref="MissingMemberException"/>.</summary>
public interface IPlatformClass
{
    object? Read(string field) => throw new MissingFieldException(GetType().Name, field);

    void Call(string method, params object?[] args);
}
