using Newtonsoft.Json;

namespace Wexo.FirmWare;

/// <summary>One server mail, with the member names of the SDK's JSON.</summary>
public sealed class WexoMail
{
    public int id;
    public int template_id;
    public string title = "";
    public string content = "";

    /// <summary>The text of a JSON array of <see cref="WexoMailAward"/>.</summary>
    public string? award_prop;

    /// <summary>1 when read.</summary>
    public int is_read;

    /// <summary>1 when the attachments were taken.</summary>
    public int is_receive;

    public long create_time;
    public string creat_date = "";
    public long valid_time;

    private List<WexoMailAward>? _mailAwards;

    /// <summary>The attachments, parsed once; null when the mail has none.</summary>
    [JsonIgnore]
    public List<WexoMailAward>? MailAwards =>
        _mailAwards ??= string.IsNullOrEmpty(award_prop) ? null : JsonExtensions.ToObject<List<WexoMailAward>>(award_prop);
}
