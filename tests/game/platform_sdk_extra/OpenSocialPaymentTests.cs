/*
 * Runs QetoPaymentApi from its fluent setters to its callbacks, with ScriptedVurIdNative answering
 * in place of the native SDK. The constructor registers that native before Client.Initialize and
 * lets each callback write one line to heard, so a test can compare everything that was reported.
 * ConnectAsync turns the collected parameters into a native call, and the answer comes back as a
 * message while the engine steps. Other tests cover the JSON model and the parameter checks
 * without connecting.
 */
using Brevane.Game.PlatformSdk;
using Brevane.Game.PlatformSdkExtra.VurId;
using Brevane.Game.PlatformSdkExtra.VurId.OpenSocial;
using Client = Brevane.Game.PlatformSdkExtra.VurId.Client;

namespace Brevane.Tests;

public sealed class OpenSocialPaymentTests : EngineTest
{
    readonly ScriptedVurIdNative native = new();
    readonly List<string> heard = [];
    readonly QetoPaymentApi payment = new();

    public OpenSocialPaymentTests()
    {
        Runtime.Get<NativeClasses>().Constructors[AndroidPlugin.NativeClass] = _ => native;
        Client.Initialize(new() { IsSandbox = true });
        // A failure line shows the JSON, or the name of the kind when there is none, then the HTTP
        // status, the error body and Succeed. A missing body leaves two spaces, as in "failure {}
        // 400  False".
        payment.SetOnSuccess((_, response) => heard.Add($"success {response.HttpStatus}"))
            .SetOnFailure((_, response) => heard.Add($"failure {response.Json ?? response.Kind.ToString()} {response.HttpStatus} {response.ErrorResponseBody} {response.Succeed}"))
            .SetOnCancel(_ => heard.Add("cancel"));
    }

    [Fact]
    public void A_payment_is_built_with_numbers_and_its_items_in_order()
    {
        var first = new QetoPaymentItem().SetId("1").SetName("歯車").SetUnitPrice(500).SetQuantity(2);
        var data = new QetoPaymentData().AddItem(first).AddItem(new QetoPaymentItem().SetId("2").SetUnitPrice(1).SetQuantity(1))
            .SetCallbackUrl("https://game.test/pay").SetMessage("ありがとう");

        // The second SetId replaces the first, and of its list only the first id is sent, so "7"
        // is expected and not "9" or "8".
        payment.SetMethod(Method.Post).SetGuid(Brevane.Game.PlatformSdkExtra.VurId.OpenSocial.Guid.Me).SetSelector(Selector.Self)
            .SetId(new[] { "9", "10" }).SetId(new List<string> { "7", "8" }).AddParameter(data).ConnectAsync();
        Step(2);

        Assert.Equal(("500", "2"), (first.unitPrice, first.quantity));
        var sent = native.CallsTo("callPaymentApi")[0];
        // Argument 0 is the subject id, which differs per call and is skipped; 1 to 6 are compared
        // here, and 7 is the JSON body.
        Assert.Equal([payment.GetTag(), "Post", "Request", "@me", "@self", "7"], sent[1..7]);
        // Items keep the order in which they were added, and unset texts are written as null. The
        // unit price, held as the text "500", goes out as the number 500.
        Assert.Equal(
            """{"message":"ありがとう","callbackUrl":"https://game.test/pay","paymentItems":[{"itemId":"1","itemName":"歯車","imageUrl":null,"description":null,"unitPrice":500,"quantity":2},{"itemId":"2","itemName":null,"imageUrl":null,"description":null,"unitPrice":1,"quantity":1}]}""",
            sent[7]);
        Assert.Equal(["success 200"], heard);
    }

    /// <summary>
    /// For kind 1 the HTTP status decides: 201 is a success, 400 a failure. Answers without a
    /// status report 0.
    /// </summary>
    [Theory]
    [InlineData(""" "kind":1,"httpStatusCode":201 """, "success 201")]
    [InlineData(""" "kind":1,"httpStatusCode":400,"resultJson":"{}" """, "failure {} 400  False")]
    [InlineData(""" "kind":2 """, "cancel")]
    [InlineData(""" "kind":4 """, "failure NetworkError 0  False")]
    [InlineData(""" "kind":5 """, "failure UnInitializeError 0  False")]
    [InlineData(""" "kind":6 """, "failure InterruptError 0  False")]
    [InlineData(""" "kind":3,"httpStatusCode":500,"errorResponseBody":"down" """, "failure HttpStatusError 500 down False")]
    public void Each_answer_reaches_exactly_one_callback(string answer, string expected)
    {
        native.Script("callPaymentApi", answer);

        payment.ConnectAsync();
        Step(2);
        // The one scripted answer is used up, so another native call would get a plain success and
        // add "success 200". The single expected line shows that the same payment object does not
        // connect twice.
        payment.ConnectAsync();
        Step(2);

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void A_cancelled_call_reports_nothing_but_still_withdraws_its_tag()
    {
        payment.ConnectAsync();
        Step(2);
        // The answer has already been heard by now, so Cancel adds no "cancel" line, but the
        // native side is still told to drop the tag.
        payment.Cancel();
        Step();

        Assert.Equal(["success 200"], heard);
        Assert.Equal([[payment.GetTag()]], native.CallsTo("cancelOpenSocialRequest"));
    }

    [Fact]
    public void A_payment_reply_keeps_numbers_as_texts()
    {
        JsonMapperSettings.Initialize();
        // Numbers and texts are mixed on purpose: itemId 3 becomes "3", unitPrice 500 becomes
        // "500", and quantity "2" becomes the number 2.
        var reply = JsonMapperSettings.Read<QetoPaymentResponse>(
            """{"entry":{"paymentId":"p","status":2,"transactionUrl":"https://pay.test/p","paymentItems":[{"itemId":3,"unitPrice":500,"quantity":"2"}]}}""");

        Assert.Equal(("p", QetoPaymentStatus.Complete, "3", "500", 2), (reply.PaymentId, reply.Status, reply.Items![0].Id, reply.Items[0].unitPrice, reply.Items[0].Quantity));
    }

    [Fact]
    public void Faulty_parameters_fail_where_they_are_given()
    {
        // A name may be given once, and JSON text must be an object, since an array has no names.
        // A price that is no number is accepted by the property and fails only in BuildParameter.
        payment.AddParameter("callbackUrl", "a");
        Assert.Throws<ArgumentException>(() => payment.AddParameter("callbackUrl", "b"));
        Assert.Throws<InvalidOperationException>(() => payment.AddParameter("[1]"));
        Assert.Throws<FormatException>(() => new QetoPaymentItem { unitPrice = "five" }.BuildParameter());
        // Clearing frees the name callbackUrl for use again; the members of a JSON object then
        // become parameters in their own order.
        payment.ClearParameter().AddParameter("""{"callbackUrl":"c","count":2}""");
        Assert.Equal(["callbackUrl", "count"], payment.Parameter.Keys);
    }
}
