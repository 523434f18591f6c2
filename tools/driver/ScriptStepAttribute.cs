namespace Wexo.Tools;

/// <summary>
/// Makes a method of <see cref="Driver"/> a step of the script language, under its name in lower case. Its parameters are texts,
/// numbers or enumerations; a text that it returns is printed.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ScriptStepAttribute : Attribute;
