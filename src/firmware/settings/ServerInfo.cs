/*
 * Keeps a server's name, address and port as text, exactly as set; a caller that needs a numeric
 * port must parse it.
 */
namespace Wexo.Base;

/// <summary>The address of one server.</summary>
public sealed class ServerInfo
{
    public string Name = "请修改";
    public string IP = "192.168.0.1";
    public string Port = "65535";

    public string GetName => Name;
    public string GetIP => IP;
    public string GetPort => Port;

    public void SetName(string name) => Name = name;

    public void SetIP(string ip) => IP = ip;

    public void SetPort(string port) => Port = port;
}
