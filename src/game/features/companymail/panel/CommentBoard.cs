namespace Wexo.Game;

/// <summary>Sums the mails up in a few lines: praise first, then one line for each kind of complaint.</summary>
public static class CommentBoard
{
    public const int Slots = 6;

    /// <summary>These kinds get a line each; all others share one with the rest of their field.</summary>
    private static readonly uint[] KindsWithOwnLine = [BubbleId.ToiletComplaint, BubbleId.MeetingComplaint, BubbleId.OfficeComplaint];

    public static List<Line> Summarise(List<CompanyMailInfo> mails)
    {
        if (mails.Count < CompanyMailModel.MailsForAVerdict)
        {
            return [.. tGlobal.List(GlobalId.StockPraise).Take(Slots).Select(text => new Line((uint)text, 1))];
        }

        List<Line> complaints = Complaints(mails);
        return [.. Praise(Slots - complaints.Count, mails.Count(mail => mail.isGood)), .. complaints];
    }

    private static List<Line> Complaints(List<CompanyMailInfo> mails)
    {
        List<tBubble> kinds = [];
        Dictionary<E_CompanyMailField, int> counts = [];
        foreach (tBubble kind in mails.Where(mail => !mail.isGood).Select(mail => Table<tBubble>.Get(mail.mailId)))
        {
            bool hasLine = KindsWithOwnLine.Contains(kind.id) ? kinds.Contains(kind) : counts.ContainsKey(kind.field);
            if (!hasLine) kinds.Add(kind);

            // A new line starts its field's count afresh.
            counts[kind.field] = hasLine ? counts[kind.field] + 1 : 1;
        }

        return [.. kinds.Take(Slots).Select(kind => new Line(Dice.Pick(kind.des), counts[kind.field], kind))];
    }

    /// <summary>Shares the good mails out at random, at least one to a line.</summary>
    private static IEnumerable<Line> Praise(int lines, int goodMails)
    {
        List<uint> texts = [.. Table<tBubble>.TableValues.Where(kind => kind.bigType).SelectMany(kind => kind.des)];
        for (int left = lines; left > 0 && texts.Count > 0; left--)
        {
            int most = Math.Max(1, goodMails - (left - 1));
            int count = Dice.Range(1, most + 1);
            uint text = Dice.Pick(texts);
            goodMails -= count;
            texts.Remove(text);
            yield return new Line(text, count);
        }
    }

    /// <summary>A text and how many wrote it. Praise has no <paramref name="Complaint"/>.</summary>
    public sealed record Line(uint Text, int Count, tBubble? Complaint = null);
}
