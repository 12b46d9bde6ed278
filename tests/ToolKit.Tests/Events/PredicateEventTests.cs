/*
 * Pins events whose listeners answer yes or no and whose Invoke combines the answers. Listeners
 * made by Answering raise a shared counter when called, so the tests check the result and also how
 * many listeners were asked before the outcome was settled.
 */
namespace Varnok.ToolKit.Tests;

public class PredicateEventTests
{
    private int _asked;

    [Theory]
    [InlineData("", true, 0, false, 0)]
    [InlineData("yny", false, 2, true, 1)]
    [InlineData("nyn", false, 1, true, 2)]
    [InlineData("yy", true, 2, true, 1)]
    [InlineData("nn", false, 1, false, 2)]
    public void Asking_stops_once_the_answer_is_known(string answers, bool all, int askedByAll, bool any, int askedByAny)
    {
        var (allEvent, anyEvent) = (new ValidationEvent(), new AnyEvent());
        foreach (var answer in answers)
        {
            allEvent.AddListener(Answering(answer));
            anyEvent.AddListener(Answering(answer));
        }

        // The tuple is evaluated from left to right, so Invoke runs before the counter is read.
        // The counter is not reset in between, which is why the next line expects the sum of both
        // counts.
        Assert.Equal((all, askedByAll), (allEvent.Invoke(), _asked));
        Assert.Equal((any, askedByAll + askedByAny), (anyEvent.Invoke(), _asked));
    }

    // Capitals must all agree; of the others one must.
    [Theory]
    [InlineData("Yyn", true, 3)]
    [InlineData("Ynn", false, 3)]
    [InlineData("yNy", false, 2)]
    [InlineData("YY", true, 2)]
    [InlineData("", false, 0)]
    public void A_mixed_vote_needs_all_of_one_kind_and_one_of_the_other(string answers, bool result, int asked)
    {
        // A yes from the at-least-one group does not end the vote, so "Yyn" asks all three. A no
        // from an All listener does, so "yNy" stops after two. "YY" passes with no at-least-one
        // listener present.
        var vote = new IsEvent();
        foreach (var answer in answers)
            vote.AddListener(Answering(answer), char.IsUpper(answer) ? IsType.All : IsType.AtLeastOne);

        Assert.Equal((result, asked), (vote.Invoke(), _asked));
    }

    [Fact]
    public void Removing_takes_out_one_entry_and_an_empty_vote_with_arguments_passes()
    {
        var vote = new IsEvent<int>();
        vote.AddListener(int.IsEvenInteger);
        vote.AddListener(int.IsEvenInteger);

        // The same method was added twice, so one entry is left and still rejects 1.
        vote.RemoveListener(int.IsEvenInteger);
        Assert.False(vote.Invoke(1));
        vote.RemoveListener(int.IsEvenInteger);
        Assert.True(vote.Invoke(1));
    }

    [Fact]
    public void Listeners_can_be_added_and_removed_with_operators_on_variables_of_each_kind()
    {
        Func<int, int, bool> bigger = (x, y) => x > y;
        var (valid, all, any) = (new ValidationEvent<int>(), new AllEvent<int, int>(), new AnyEvent());
        valid += int.IsEvenInteger;
        all += bigger;
        any += () => true;
        Assert.Equal((false, true, true), (valid.Invoke(1), all.Invoke(2, 1), any.Invoke()));

        valid -= int.IsEvenInteger;
        all -= bigger;
        Assert.Equal((true, true), (valid.Invoke(1), all.Invoke(1, 2)));
    }

    /// <summary>
    /// The comparison with zero holds for these small counts; it is there to let the increment sit
    /// inside the expression.
    /// </summary>
    private Func<bool> Answering(char answer) => () => ++_asked > 0 && answer is 'y' or 'Y';
}
