namespace Wexo.Engine;

/// <summary>Calls the running components of a node that implement an interface; they may change the node meanwhile.</summary>
internal static class Handlers
{
    public static void Call<THandler, TArgument>(Node? node, TArgument argument, Action<THandler, TArgument> call)
    {
        for (int i = 0; node.IsAlive() && i < node.Components.Length; i++)
        {
            if (node.Components[i] is not ({ IsRunning: true } and THandler handler)) continue;
            Faults.Guard((handler, argument, call), static job => job.call(job.handler, job.argument));
        }
    }
}
