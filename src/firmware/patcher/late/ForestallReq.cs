namespace Wexo.FirmWare;

/// <summary>A request for a file that is needed now; a routine can yield it.</summary>
public class ForestallReq(string path) : IWait
{
    public readonly string relPath = path;
    public bool finish;
    public LocalCode code;

    bool IWait.IsDone => finish;

    public void CallBack(LocalCode result) => (code, finish) = (result, true);
}
