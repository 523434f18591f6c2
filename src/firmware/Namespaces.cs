// Declared here so that the project-wide usings resolve before each namespace has a type of its own.
namespace Wexo.Game.Tables { internal static class TablesNamespace; }
