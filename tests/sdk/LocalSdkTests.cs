/*
 * Exercises the SDK that answers platform requests locally: gift codes, mails, cloud saves,
 * accounts and payments, and what of them survives in the data folder. The helpers at the top turn
 * its callback requests into plain return values, so that a test reads as questions and answers.
 * To look at a later run, a test hands a closure to Sandbox.Restart or Sandbox.Crash, often after
 * changing or deleting files. That closure has to log in again before it asks anything, and it
 * reaches the SDK through NativeMgr.Current, not through a variable of the earlier run.
 */
using System.Text.Json.Nodes;

namespace Wexo.Tests;

public class LocalSdkTests
{
    /// <summary>
    /// Answers go into a list, so that a request answered twice fails the test just as one left
    /// unanswered does. The single step lets an answer that waits for the next frame arrive; one
    /// that takes longer counts as missing.
    /// </summary>
    private static T Ask<T>(Action<NativeImpl, Action<T>> request)
    {
        List<T> answers = [];
        request(NativeMgr.Current, answers.Add);
        Sandbox.Step();
        return Assert.Single(answers);
    }

    private static string Redeem(string code) => Ask<string>((sdk, answer) => sdk.ExchangeCode(code, (_, gifts) => answer(gifts)));

    private static List<WexoMail> Inbox() => Ask<List<WexoMail>>((sdk, answer) => sdk.PullMailList((_, mails) => answer(mails!)));

    private static LocalCode Claim(int id) => Ask<LocalCode>((sdk, answer) => sdk.SetMailRecived(id, answer));

    private static LocalCode Upload(string text) => Ask<LocalCode>((sdk, answer) => sdk.SaveData(text, "1.1.0", (code, _) => answer(code)));

    private static RemoteMsg Download() => Ask<RemoteMsg>((sdk, answer) => sdk.GetRemoteData((_, save) => answer(save!)));

    [GameFact]
    public void A_mail_pays_once_and_a_used_code_is_answered_again_also_across_a_crash()
    {
        TestPlayer.LogIn();
        Assert.Equal("", Redeem("nonsense"));
        // The leading space and the mixed case do not matter: this and QUORVANE after the crash
        // both give 50 of tItem_3, while an unknown code gives an empty text.
        Assert.Equal("""[{"id":"tItem_3","num":"50"}]""", Redeem(" Quorvane"));
        var mail = Assert.Single(Inbox());
        Assert.Equal(("tItem_3", "20"), (mail.MailAwards![0].productId, mail.MailAwards[0].num));
        NativeMgr.Current.SetMailReaded(mail.id);
        Assert.Equal(LocalCode.SUCCESS, Claim(mail.id));

        Sandbox.Crash(() =>
        {
            TestPlayer.LogIn();
            Assert.Equal("""[{"id":"tItem_3","num":"50"}]""", Redeem("QUORVANE"));
            var kept = Assert.Single(Inbox());
            // The tuple is evaluated from left to right, so both flags are read before the new
            // claim is made. They show what outlived the crash, and FAILED shows that the mail
            // does not pay again.
            Assert.Equal((1, 1, LocalCode.FAILED), (kept.is_read, kept.is_receive, Claim(kept.id)));
            NativeMgr.Current.DeteleMail(kept.id);
            Assert.Empty(Inbox());
        });
    }

    [GameFact]
    public void An_upload_that_cannot_be_written_is_reported_as_failed_and_leaves_the_old_save()
    {
        var sdk = TestPlayer.LogIn();
        Upload("old");
        foreach (var failing in Enum.GetValues<SafeFileStep>())
        {
            // A throw can stand here only as a branch of an expression, hence the discard. Steps
            // other than the failing one pass, so in each round the write gets exactly as far as
            // that step.
            sdk.File.BeforeStep = step => _ = step == failing ? throw new IOException() : 0;
            Sandbox.ExpectFault<IOException>(() => Assert.Equal(LocalCode.FAILED, Upload("new")));
            Assert.Equal("old", Download().data);
        }
    }

    [GameFact]
    public void Each_new_data_folder_has_an_account_of_its_own_and_keeps_it_across_restarts()
    {
        TestPlayer.LogIn();
        string first = NativeMgr.Current._openId;
        // Eight digits without a leading zero, so from 10000000 to 99999999.
        Assert.Matches("^[1-9][0-9]{7}$", first);
        Assert.NotEqual(LocalSdk.SharedUserId, first);

        Sandbox.Restart(() =>
        {
            TestPlayer.LogIn();
            Assert.Equal(first, NativeMgr.Current._openId);
            // The wildcard also takes copies with a suffix, such as the .previous one, which could
            // otherwise still name the account.
            foreach (string file in Directory.GetFiles(App.DataFolder, LocalSdk.FileName + "*")) File.Delete(file);

            // A save moved on its own still finds its account.
            Sandbox.Crash(() =>
            {
                TestPlayer.LogIn();
                Assert.Equal(first, NativeMgr.Current._openId);
                // This pattern covers both platform.json and prefs.json with their suffixed
                // copies. With no file left to name an account and no save to be bound to, the
                // next login has to make up a new one.
                foreach (string file in Directory.GetFiles(App.DataFolder, "p*.json*")) File.Delete(file);

                Sandbox.Crash(() =>
                {
                    TestPlayer.LogIn();
                    Assert.NotEqual(first, NativeMgr.Current._openId);
                    Assert.NotEqual(LocalSdk.SharedUserId, NativeMgr.Current._openId);
                });
            });
        });
    }

    /// <summary>
    /// A folder keeps the account that its files name; one that held a save before each folder kept its own goes on with the one that
    /// save is bound to.
    /// </summary>
    [GameTheory]
    [InlineData("platform.json", """{ "OrderCount": 2 }""", LocalSdk.SharedUserId)]
    [InlineData("platform.json.previous", """{ "OrderCount": 2 }""", LocalSdk.SharedUserId)]
    [InlineData("prefs.json", "{}", LocalSdk.SharedUserId)]
    [InlineData("prefs.json.previous", "{}", LocalSdk.SharedUserId)]
    [InlineData("platform.json", """{ "UserId": "31415926" }""", "31415926")]
    [InlineData("prefs.json", """{ "SdkAccount": "27182818" }""", "27182818")]
    [InlineData("platform.json prefs.json", """{ "UserId": "31415926", "SdkAccount": "27182818" }""", "27182818")]
    [InlineData("platform.json", """{ "UserId": 31415926, "OrderCount": 2 }""", LocalSdk.SharedUserId)]
    public void A_folder_that_held_a_save_keeps_the_account_it_was_bound_to(string files, string text, string account)
    {
        // Every listed file gets the same text, so in the case with two files both hold both keys,
        // and the SdkAccount of prefs.json, 27182818, wins over the UserId 31415926. A UserId
        // written as a bare number is not accepted and leads to the shared account.
        foreach (string name in files.Split(' ')) File.WriteAllText(Path.Combine(App.DataFolder, name), text);
        TestPlayer.LogIn();
        Assert.Equal(account, NativeMgr.Current._openId);

        Sandbox.Restart(() =>
        {
            TestPlayer.LogIn();
            Assert.Equal(account, NativeMgr.Current._openId);
            // The quotes matter: the account must end up in the platform file as a JSON string,
            // also where it was first found in prefs.json or was the shared one.
            Assert.Contains($"\"{account}\"", File.ReadAllText(LocalSdk.Current.File.Path));
        });
    }

    [GameFact]
    public void The_replaced_save_is_kept_and_a_damaged_file_is_set_aside_for_its_forerunner_with_its_cloud_save()
    {
        var path = TestPlayer.LogIn().File.Path;
        Upload("first");
        Upload("second");
        NativeMgr.Current.SetMailReaded(Inbox()[0].id);
        Ask<NativeCallbackObject>((sdk, answer) => sdk.Pay("manuals", 499, answer, "Manuals"));
        // The last change before the damage. The checks after the restart cover the save, the read
        // mark and the order, but not this code, which the forerunner need not hold.
        Redeem("WELCOME");
        Assert.Contains("first", File.ReadAllText(path));
        var uploaded = Download();
        // Cut off in the middle, so that the file as a whole cannot be parsed, unlike the single
        // bad values in BadValues.
        File.WriteAllText(path, "{ \"Save\": ");

        Sandbox.Restart(() =>
        {
            TestPlayer.LogIn();
            Assert.Equal(uploaded, Download());
            Assert.Contains("second", File.ReadAllText(path));
            Assert.True(File.Exists(path + ".damaged-1"));
            Assert.Equal(1, Inbox()[0].is_read);
            var open = Ask<(string ProductId, string OrderId)[]?>((sdk, answer) => sdk.QueryOrder((_, orders) => answer(orders)));
            Assert.Equal("manuals", Assert.Single(open!).ProductId);
        });
    }

    /// <summary>
    /// Each row holds a description for failure messages, the edit that spoils the parsed file, and
    /// what may be lost by it: "mail" for the read mark, "save" for the cloud save, empty for
    /// neither.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string> BadValues => new()
    {
        { "an order without its product", state => Orders(state).Add(JsonNode.Parse("""{"order_id":"typed-1","product_id":null}""")), "" },
        { "an order that is no order", state => Orders(state).Add(5), "" },
        { "a count of orders in words", state => state["OrderCount"] = "many", "" },
        { "a mail's arrival in words", state => state["Mails"]!.AsObject().First().Value!["Arrived"] = "today", "mail" },
        { "a mail's arrival before 1970", state => state["Mails"]!.AsObject().First().Value!["Arrived"] = -1, "mail" },
        { "a used code that is a number", state => state["RedeemedCodes"]!.AsArray().Add(7), "" },
        { "the cloud save's time in words", state => state["Save"]!["Time"] = "noon", "save" },
    };

    private static JsonArray Orders(JsonObject state) => state["Orders"]!.AsArray();

    [GameTheory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_in_the_platform_file_drops_only_its_own_entry_and_never_a_paid_order(
        string damage, Action<JsonObject> spoil, string lost)
    {
        var path = TestPlayer.LogIn().File.Path;
        Upload("kept");
        Redeem("WELCOME");
        NativeMgr.Current.SetMailReaded(Inbox()[0].id);
        Ask<NativeCallbackObject>((sdk, answer) => sdk.Pay("manuals", 499, answer, "Manuals"));
        var state = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        spoil(state);
        // Written behind the back of the running SDK, so the spoilt value counts only once the
        // next run loads the file.
        File.WriteAllText(path, state.ToJsonString());

        Sandbox.Restart(() =>
        {
            TestPlayer.LogIn();
            var open = Ask<(string ProductId, string OrderId)[]?>((sdk, answer) => sdk.QueryOrder((_, orders) => answer(orders)));
            Assert.Equal(["manuals"], open!.Select(order => order.ProductId));
            Assert.Equal(lost == "save" ? "" : "kept", Download().data);
            // A mail with a bad arrival loses its whole entry, so it comes back unread, with 0
            // instead of 1.
            Assert.Equal(lost == "mail" ? 0 : 1, Inbox()[0].is_read);
            Assert.True(Inbox()[0].create_time > 0, $"the mail's arrival stayed impossible after {damage}");
            Assert.Equal(Redeem("WELCOME"), Redeem("WELCOME"));
            Assert.False(File.Exists(path + ".damaged-1"), $"the file was set aside for {damage}");
            // Dropping the bad order in memory is not enough; it must be gone from the file too.
            Assert.DoesNotContain("typed-1", File.ReadAllText(path));
        });
    }

    [GameTheory]
    [InlineData("zh-CN", "欢迎")]
    [InlineData("zh-TW", "歡迎")]
    [InlineData("fr", "Welcome")]
    public void The_welcome_mail_is_in_the_language_of_the_device(string locale, string greeting)
    {
        // Set before the login, so that the mail is already there in this language when the inbox
        // is first read. French has no text in the catalogue and gets the English one.
        Device.Locale = locale;
        TestPlayer.LogIn();
        Assert.StartsWith(greeting, Inbox()[0].title);
    }

    [GameFact]
    public void The_catalogue_gives_real_items_and_is_complete_in_every_language()
    {
        var catalogue = LocalSdk.Install().Catalogue;
        TestTables.Load();
        var gifts = catalogue.GiftCodes.Values.Concat(catalogue.Mails.Select(mail => mail.Gifts)).SelectMany(list => list);
        // Gift ids are a table name and a row key, as in tItem_3, so both tables are spelled out
        // that way and whatever Except leaves over names no row.
        var known = Table<tItem>.TableKeys.Select(id => $"tItem_{id}").Concat(Table<tDropGroup>.TableKeys.Select(id => $"tDropGroup_{id}"));

        Assert.Empty(gifts.Select(gift => gift.Id).Except(known));
        // Redeem accepts a code in any case, which relies on the keys sharing one spelling.
        Assert.All(catalogue.GiftCodes.Keys, code => Assert.Equal(code.ToUpperInvariant(), code));
        var texts = catalogue.Mails.SelectMany(mail => new[] { mail.Title, mail.Content });
        Assert.All(texts, text => Assert.Equal(["en", "cn", "tc"], text.Keys));
    }
}
