/*
 * Feeds raw presses, moves and releases into the input queue and checks what the game sees tick by
 * tick. The queue may take in several actions between two ticks, but a tick shows one touch phase,
 * so the tests tick on and read Input.Touch after each.
 */
using static Velmora.Engine.TouchPhase;

namespace Velmora.Engine.Tests;

public sealed class TouchTests
{
    /// <summary>
    /// Moves in a row merge into one, a second press cancels the touch before it, and a move or
    /// release without a touch is dropped.
    /// </summary>
    [Theory]
    [InlineData("press release press release", new[] { Began, Ended, Began, Ended })]
    [InlineData("press move move release", new[] { Began, Moved, Ended })]
    [InlineData("move release press cancel release", new[] { Began, Canceled })]
    [InlineData("press press release", new[] { Began, Canceled, Began, Ended })]
    public void WhatHappensInsideOneTickIsSpreadOverSeveral(string actions, TouchPhase[] expected)
    {
        using var world = new TestWorld();
        var at = Vector2.Zero;
        foreach (string action in actions.Split(' '))
        {
            Action<Vector2> act = action switch
            {
                "press" => Input.Queue.Press,
                "move" => Input.Queue.Move,
                "release" => Input.Queue.Release,
                _ => _ => Input.Queue.Cancel(),
            };
            // Every action gets a point of its own, so that each move really moves.
            act(at += Vector2.One);
        }

        List<TouchPhase> seen = [];
        // The first tick without a touch ends the list.
        for (world.Tick(); Input.Touch is { } touch; world.Tick())
            seen.Add(touch.Phase);
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void MovesAddUpAndAHeldTouchHasNoDelta()
    {
        using var world = new TestWorld();
        Input.Queue.Press(new(10, 10));
        world.Tick();
        Input.Queue.Move(new(20, 10));
        Input.Queue.Move(new(40, 15));
        world.Tick();
        // The delta runs from the last tick's position, not from the last move: (40, 15) less (10,
        // 10).
        Assert.Equal(new Touch(Moved, new(40, 15), new(30, 5)), Input.Touch);
        world.Tick();
        Assert.Equal(new Touch(Stationary, new(40, 15), default), Input.Touch);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KeysReachOnlyADevelopersRun(bool isDebug)
    {
        using var world = new TestWorld(new() { IsDebug = isDebug });
        Input.Queue.PressKey(Key.F1);
        world.Tick();
        Assert.Equal(isDebug, Input.WasPressed(Key.F1));
    }
}
