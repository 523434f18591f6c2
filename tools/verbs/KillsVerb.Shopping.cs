using System.Text.Json;
using System.Text.RegularExpressions;
using Wexo.Sdk;

namespace Wexo.Tools;

internal sealed partial class KillsVerb
{
    private static readonly Regex CashInGrant = new($@"\b{ItemId.Cash}x(\d+)", RegexOptions.Compiled);

    /// <summary>
    /// What the lives buy and redeem, and the check after each next start that every payment was delivered once and whole. A shopping
    /// life may send a gift code, buy a pack of diamonds and a cash pack with money, and watch an advert towards the advert card; the
    /// stand-in's answer to each comes whole, cut short, never, twice, or as a refusal.
    /// </summary>
    private sealed class Shopping(Printed first)
    {
        private const uint DiamondPack = 2001;
        private const uint CashPack = 3001;
        private const uint AdvertCard = 2101;

        /// <summary>The adverts that buy the advert card.</summary>
        private const int AdvertsACard = 3;

        private static readonly uint[] Packs = [DiamondPack, CashPack];
        private static readonly string[] Codes = ["WELCOME", "QUORVANE", "COFFEEBREAK"];
        private static readonly SdkOutcome[] PaymentAnswers =
            [SdkOutcome.Normal, SdkOutcome.Normal, SdkOutcome.BadJson, SdkOutcome.Never, SdkOutcome.Twice, SdkOutcome.Cancelled];
        private static readonly SdkOutcome[] CodeAnswers =
            [SdkOutcome.Normal, SdkOutcome.Normal, SdkOutcome.BadJson, SdkOutcome.Never, SdkOutcome.Failed];

        /// <summary>Refused more often, so that the one mail with gifts stays to be claimed for a while.</summary>
        private static readonly SdkOutcome[] MailAnswers =
            [SdkOutcome.Normal, SdkOutcome.BadJson, SdkOutcome.Never, SdkOutcome.Failed, SdkOutcome.Failed, SdkOutcome.Failed];

        private readonly Payments _start = Payments.Of(first);
        private Payments _now = Payments.Of(first);
        private int _paymentsTried;
        private int _codesTried;
        private int _claimsTried;
        private int _advertsWatched;
        private int _cashPacks;

        public string Summary =>
            $"{_now.Taken - _start.Taken} payments made of {_paymentsTried} tried, and as many delivered, each once and whole "
            + $"(each of {_cashPacks} cash pack grants with its cash); {_now.Codes.Count - _start.Codes.Count} gift codes granted of {_codesTried} "
            + $"tries, each once; {_now.Mails.Count - _start.Mails.Count} mails' gifts granted of {_claimsTried} claims, each once; "
            + $"{Credited} adverts credited of {_advertsWatched} watched";

        private long Credited => (AdvertsACard * (Bought(_now, AdvertCard) - Bought(_start, AdvertCard)))
            + _now.Adverts.GetValueOrDefault($"{AdvertCard}") - _start.Adverts.GetValueOrDefault($"{AdvertCard}");

        /// <summary>The steps of one life's shopping, each part with an even chance.</summary>
        public string Plan(Random dice)
        {
            string script = "dismisspopups\n";
            if (dice.Next(2) == 0)
            {
                _codesTried++;
                script += $"scriptsdk useRedeemCode {CodeAnswers[dice.Next(CodeAnswers.Length)]}\nredeem {Codes[dice.Next(Codes.Length)]}\n";
            }

            if (_now.Mails.Count == 0 && dice.Next(2) == 0)
            {
                _claimsTried++;
                script += $"scriptsdk receiveEmail {MailAnswers[dice.Next(MailAnswers.Length)]}\nclaimmail\n";
            }

            foreach (uint pack in Packs.Where(_ => dice.Next(2) == 0))
            {
                _paymentsTried++;
                script += $"scriptsdk purchase {PaymentAnswers[dice.Next(PaymentAnswers.Length)]}\nbuygood {pack}\n";
            }

            if (dice.Next(2) == 0)
            {
                bool watched = dice.Next(4) > 0;
                if (watched) _advertsWatched++;
                script += $"scriptsdk showRewardVideoAd {(watched ? SdkOutcome.Normal : SdkOutcome.Cancelled)}\nbuygood {AdvertCard}\n";
            }

            return script;
        }

        /// <summary>
        /// Checks, after the start that followed a kill, that no paid order is left open, that the save delivered each order that the
        /// store took once, that every mail that the platform counts as claimed gave its gifts, that the diamonds held are those of the
        /// start and of everything delivered, redeemed and claimed since, that every cash pack brought cash, and that no more adverts
        /// were credited than were watched.
        /// </summary>
        public void Check(int kill, Printed killed, Printed next, string data)
        {
            _now = Payments.Of(next);
            string where = $"kill {kill}{(killed.DiedIn is { } write ? $" inside {write}" : "")} (data in {data})";
            if (_now.Open > 0) throw new StepException($"{where}: {_now.Open} paid orders are still open after a start");

            if (_now.Unclaimed > 0) throw new StepException($"{where}: {_now.Unclaimed} mails were claimed, but their gifts are not in the save");

            long made = _now.Taken - _start.Taken;
            long delivered = _now.Delivered - _start.Delivered;
            long granted = Packs.Sum(pack => Bought(_now, pack) - Bought(_start, pack));
            if (delivered != made || granted != made)
                throw new StepException($"{where}: {made} payments made, {delivered} orders delivered and {granted} packs granted");

            long expected = _start.Held
                + Packs.Sum(pack => (Bought(_now, pack) - Bought(_start, pack)) * _now.Diamonds.GetValueOrDefault($"{pack}"))
                + _now.Codes.Except(_start.Codes).Sum(code => _now.Diamonds.GetValueOrDefault(code))
                + _now.Mails.Except(_start.Mails).Sum(mail => _now.Diamonds.GetValueOrDefault($"mail {mail}"));
            if (_now.Held != expected) throw new StepException($"{where}: {_now.Held} diamonds held, but {expected} were paid for and given");

            foreach (string grant in killed.Lines.Concat(next.Lines).Where(text => text.StartsWith($"granted {CashPack}:", StringComparison.Ordinal)))
            {
                if (CashInGrant.Match(grant) is not { Success: true } cash || long.Parse(cash.Groups[1].Value) == 0)
                    throw new StepException($"{where}: a cash pack came without its cash: {grant}");
                _cashPacks++;
            }

            if (Credited > _advertsWatched) throw new StepException($"{where}: {Credited} adverts credited, but {_advertsWatched} were watched");
        }

        private static long Bought(Payments payments, uint good) => payments.Bought.GetValueOrDefault($"{good}");
    }

    /// <summary>The line that the step "payments" prints.</summary>
    private sealed record Payments(
        long Taken, int Open, int Delivered, Dictionary<string, int> Bought, Dictionary<string, int> Adverts, List<string> Codes,
        List<int> Mails, int Unclaimed, long Held, Dictionary<string, long> Diamonds)
    {
        private static readonly JsonSerializerOptions Format = new() { PropertyNameCaseInsensitive = true };

        public static Payments Of(Printed life) => life.Payments is { Length: > 0 } line
            ? JsonSerializer.Deserialize<Payments>(line, Format)!
            : throw new StepException("a start printed nothing of its payments");
    }
}
