/*
 * Answers gift codes and mail by joining the fixed catalogue with the player's state in the store.
 * ListMails gives each catalogue mail a state before it describes any, as Describe indexes that
 * state directly. Later changes to a mail go through FindMail and ChangeMail.
 */
namespace Wexo.Sdk;

public sealed partial class LocalSdk
{
    /// <summary>
    /// A code that the player has used is answered again with the same gifts, as the answer to the first try may have been lost: the
    /// game's save holds which codes were granted.
    /// </summary>
    private string Redeem(string code)
    {
        // An unknown code fails before anything is recorded.
        if (!Catalogue.GiftCodes.TryGetValue(code, out var gifts)) return Json(new { result = Failed, data = "" });

        if (!_store.State.RedeemedCodes.Contains(code)) _store.Change(state => state.RedeemedCodes.Add(code));
        // The gifts are serialized to a string inside the answer, so data has to be parsed a
        // second time.
        return Json(new { result = Succeed, data = Json(gifts.Select(gift => new { id = gift.Id, num = $"{gift.Num}" })) });
    }

    private string ListMails()
    {
        // Arrival is set at the first listing. Deleted mails keep their state, which stops them
        // from arriving again.
        foreach (var mail in Catalogue.Mails.Where(mail => !_store.State.Mails.ContainsKey(mail.Id)))
            _store.Change(state => state.Mails.Add(mail.Id, new MailState { Arrived = Now }));

        var inbox = Catalogue.Mails.Where(mail => !_store.State.Mails[mail.Id].Deleted).Select(Describe).ToList();
        return Json(new { result = Succeed, email_info = Json(inbox) });
    }

    private WexoMail Describe(SdkMail mail) => Describe(mail, _store.State.Mails[mail.Id]);

    /// <summary>
    /// The date is the UTC day of arrival: 86400 gives 1970-01-02.
    /// </summary>
    private static WexoMail Describe(SdkMail mail, MailState state) => new()
    {
        id = mail.Id,
        title = mail.Title[LanguageMatcher.SelectLan],
        content = mail.Content[LanguageMatcher.SelectLan],
        award_prop = mail.Gifts is []
            ? ""
            : Json(mail.Gifts.Select(gift => new WexoMailAward { productId = gift.Id, num = $"{gift.Num}" })),
        is_read = state.Read ? 1 : 0,
        is_receive = state.Received ? 1 : 0,
        create_time = state.Arrived,
        creat_date = $"{DateTimeOffset.FromUnixTimeSeconds(state.Arrived):yyyy-MM-dd}",
    };

    /// <summary>
    /// Null for an id that is not a number, has no state yet or belongs to a deleted mail, so
    /// ChangeMail fails for all three.
    /// </summary>
    private MailState? FindMail(string id) =>
        int.TryParse(id, out var number) && _store.State.Mails.GetValueOrDefault(number) is { Deleted: false } mail ? mail : null;

    private string ChangeMail(string id, Action<MailState> change)
    {
        if (FindMail(id) is not { } mail) return Result(Failed);

        _store.Change(_ => change(mail));
        return Result(Succeed);
    }
}
