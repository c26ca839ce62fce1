/*
 * Checks the slate from pointer input to verdict: which points and chalk lines a stroke produces,
 * when a lift leads to recognition, how the result is worded and compared, and what erasing or
 * verifying changes. SlateRig supplies a running game, and Draw feeds it one pointer position per
 * frame before lifting. Most recognition tests add templates, set the static TheResult, draw, and
 * let just over seven seconds of game time pass. Others set the result fields directly to reach
 * exact scores. Expected answer, stage and open state are static, so these tests must not run
 * beside others that use them.
 */
using System.Drawing;
using System.Globalization;
using System.Numerics;
using Ombi.Game.game;
using Ombi.Game.slate;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.slate;

[Collection(ClassWideState.Name)]
public sealed class ArdoiseTests
{
    /// <summary>
    /// The width is two thirds of the screen, rounded to a whole pixel: 1000 gives 666.67 and so
    /// 667. The left edge stays at 100 for both screens.
    /// </summary>
    [Theory]
    [InlineData(1920, 1280f)]
    [InlineData(1000, 667f)]
    public void Start_hides_the_controls_sets_the_threshold_and_the_draw_area(int width, float areaWidth)
    {
        var s = SlateRig.Start(screenWidth: width);

        Assert.Equal(new RectangleF(100, 0, areaWidth, 1080), s.Slate.DrawArea);
        // This starting threshold holds until a recognition completes and replaces it with 0.88 or
        // 0.85.
        Assert.Equal(0.9f, s.Slate.MaxScore);
        Assert.All(["wrong", "working", "validate", "erase"], name => Assert.False(s.Shown(name)));
        Assert.Equal("", s.Slate.InstructionText!.Text);
        Assert.Equal("/PDollar/Resources/GestureSet/data/chap1", s.Slate.folder);
    }

    /// <summary>
    /// Accepted positions are 100 up to but not including 1380 across, and 0 up to but not
    /// including 1080 upwards. NaN fails every comparison and so counts as outside.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, true)]
    [InlineData(1379.5f, 1079.5f, true)]
    [InlineData(1380f, 500f, false)]
    [InlineData(500f, 1080f, false)]
    [InlineData(99.5f, 500f, false)]
    [InlineData(float.NaN, 500f, false)]
    public void The_left_and_bottom_edges_belong_to_the_draw_area_the_right_and_top_ones_do_not(float x, float y, bool inside)
    {
        var s = SlateRig.Start().Open();

        // The same position twice gives two recorded points but a single line, as a point is taken
        // per frame.
        s.Draw([new(x, y), new(x, y)]);

        Assert.Equal(inside ? 2 : 0, s.Slate.Points.Count);
        Assert.Equal(inside ? 1 : 0, s.Slate.Lines.Count);
    }

    [Fact]
    public void A_stroke_records_points_with_y_negated_and_draws_chalk_at_depth_ten_before_the_main_camera()
    {
        var s = SlateRig.Start().Open();

        s.Draw([new(400, 300), new(420, 310), new(440, 330)]);
        s.Draw([new(600, 300), new(600, 400)]);

        // The last number is the stroke, counted from 0 and raised with each new press.
        // Recognition needs it to tell separate strokes apart.
        Assert.Equal([new Ombi.Game.slate.Point(400, -300, 0), new(420, -310, 0), new(440, -330, 0), new(600, -300, 1), new(600, -400, 1)], s.Slate.Points);
        Assert.Equal([3, 2], s.Slate.Lines.Select(l => l.VertexCount));
        var camera = Camera.Main(s.Game.Scene)!;
        Assert.Same(s.Rig.SlateCamera, camera);
        // The chalk is placed from the screen position as it is, with y at 310; only the recorded
        // points carry the negated value.
        var expected = camera.ScreenToWorld(new Vector2(420, 310), 10f, 1920, 1080);
        Assert.True(Vector3.Distance(expected, s.Slate.Lines[0].GetVertex(1)) < 1e-4f);
    }

    [Fact]
    public void A_finger_held_still_adds_points_to_the_drawing_but_no_vertex_to_the_chalk()
    {
        var s = SlateRig.Start().Open();

        // Rests for a second at the start, moves on by a pixel and by less, then rests again.
        s.Draw([.. Enumerable.Repeat(new Vector2(400, 300), 60), new(401, 300), new(401.5f, 300), new(430, 320), .. Enumerable.Repeat(new Vector2(430, 320), 60)]);

        // 60 resting frames, 3 moves and 60 more resting frames give 123 points, one per frame.
        Assert.Equal(123, s.Slate.Points.Count);
        var line = s.Slate.Lines[0];
        // One vertex for the start, one for the two short moves together and one for the last
        // position; the 120 resting frames add none beyond these.
        Assert.Equal(3, line.VertexCount);
        var camera = Camera.Main(s.Game.Scene)!;
        Assert.True(Vector3.Distance(camera.ScreenToWorld(new Vector2(430, 320), 10f, 1920, 1080), line.GetVertex(2)) < 1e-4f);
    }

    [Fact]
    public void A_closed_slate_captures_nothing()
    {
        // Open is left out on purpose; it is the one difference from the tests that do capture
        // points.
        var s = SlateRig.Start();

        s.Draw(Shapes.Slash);

        Assert.Empty(s.Slate.Points);
    }

    [Fact]
    public void A_drag_that_starts_outside_the_area_draws_no_line_but_records_points_with_minus_one()
    {
        var s = SlateRig.Start().Open();

        // The press at 50 lies left of the area, so no stroke begins. The two later positions are
        // inside and are recorded under -1, the number that stands while no stroke has begun.
        s.Draw([new(50, 500), new(150, 500), new(200, 500)]);

        Assert.Equal([-1, -1], s.Slate.Points.Select(p => p.StrokeID));
        Assert.Empty(s.Slate.Lines);
    }

    [Fact]
    public void Seven_seconds_after_the_lift_the_drawing_is_recognised()
    {
        var s = SlateRig.Start().Open();
        s.Slate.TrainingSet.Add(Shapes.Template("ra", Shapes.Slash));
        GameControle.TheResult = "ra";

        s.Draw(Shapes.Slash);
        // 6.9 and then 0.2 seconds put the checks on either side of the seven-second delay.
        s.Game.Seconds(6.9f);
        Assert.Equal("", s.Slate.message);
        Assert.Equal(ardoise.WaitingText, s.Status);
        s.Game.Seconds(0.2f);

        Assert.Equal("ra à 100%", s.Slate.message);
        Assert.Equal("ra", s.Slate.Writting);
        Assert.Equal("ra", s.Slate.InfoTest!.Text);
        // A completed recognition sets the threshold that belongs to the expected answer, here the
        // general 0.88.
        Assert.Equal(0.88f, s.Slate.MaxScore);
        Assert.True(s.Shown("validate"));
        Assert.False(s.Shown("erase"));
        Assert.Equal("écriture ra à 100%", s.Status);
        Assert.True(s.Game.Log.Contains(LogLevel.Information, "ra"));
    }

    [Fact]
    public void A_drawing_made_as_the_level_starts_is_judged_against_every_template_of_the_levels_folder()
    {
        var root = Path.Combine(Path.GetTempPath(), "ombi-ardoise-files-" + Guid.NewGuid().ToString("N"));
        var folder = Path.Combine(root, "res", "GestureSet", "data", "chap1");
        Directory.CreateDirectory(folder);
        try
        {
            // Many files ahead of the answer, so that the reading is still going on when the child lifts.
            var ring = Shapes.Template("ro", Shapes.Ring).Points;
            // Padding the number to three digits keeps the names in order, and z.xml sorts after
            // them, so the only matching template comes last.
            for (var i = 0; i < 400; i++) TemplateWriter.Write(ring, "ro", Path.Combine(folder, $"a{i:000}.xml"));
            TemplateWriter.Write(Shapes.Template("ra", Shapes.Slash).Points, "ra", Path.Combine(folder, "z.xml"));
            var s = SlateRig.Start(files: new FileStore(Path.Combine(root, "res"), Path.Combine(root, "data"), root)).Open();
            GameControle.TheResult = "ra";

            s.Draw(Shapes.Slash);
            s.Game.Seconds(7.1f);

            Assert.Equal("ra à 100%", s.Slate.message);
            // 400 rings and one slash: the verdict came with the whole folder loaded, not with the
            // part read by the time of the lift.
            Assert.Equal(401, s.Slate.TrainingSet.Count);
            Assert.Equal("ra", s.Slate.TrainingSet[^1].Name);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void Only_the_latest_lift_judges_and_a_new_stroke_takes_the_last_verdict_down()
    {
        var s = SlateRig.Start().Open();
        // One template is the first stroke alone and the other both strokes, so the name in the
        // verdict tells which drawing was judged.
        s.Slate.TrainingSet.AddRange([Shapes.Template("un", Shapes.Slash), Shapes.Template("deux", [.. Shapes.Slash, .. Shapes.Ring])]);
        GameControle.TheResult = "deux";

        s.Draw(Shapes.Slash);
        s.Game.Seconds(2f);
        s.Draw(Shapes.Ring);
        // Seven seconds after the first lift the child has only just finished: nothing judges yet.
        s.Game.Seconds(5.1f);
        Assert.Equal("", s.Slate.message);
        Assert.Equal(ardoise.WaitingText, s.Status);
        s.Game.Seconds(2f);
        // Only the start is compared, because the two-stroke score is not fixed here; for the same
        // reason the next check accepts either control.
        Assert.StartsWith("deux à ", s.Slate.message);
        Assert.True(s.Shown("erase") || s.Shown("validate"));

        // One more stroke: the verdict on the drawing before it no longer stands.
        s.Draw(Shapes.Line(new(900, 300), new(950, 350)));
        // The old verdict goes away as soon as the new stroke adds to the drawing, without waiting
        // for the next recognition.
        Assert.Equal("", s.Slate.message);
        Assert.Equal("", s.Slate.Writting);
        Assert.Equal("", s.Slate.InfoTest!.Text);
        Assert.Equal(ardoise.WaitingText, s.Status);
        Assert.False(s.Shown("erase"));
        Assert.False(s.Shown("validate"));
    }

    [Fact]
    public void An_erase_cancels_the_pending_recognition_so_a_half_drawing_is_not_judged()
    {
        var s = SlateRig.Start().Open();
        s.Slate.TrainingSet.Add(Shapes.Template("un", Shapes.Slash));

        s.Draw(Shapes.Slash);
        s.Game.Seconds(3f);
        // Three seconds into the wait of the first lift, so a timer that survived the erase would
        // fire during the next pause.
        s.Slate.cleanArdoise();
        // The child starts again and pauses after half a word, 1 s before the first lift's deadline.
        s.Draw(Shapes.Line(new(500, 300), new(650, 500)));
        // Together with the three seconds before the erase this passes the first lift's seven,
        // while the new stroke has waited only four.
        s.Game.Seconds(4f);
        Assert.Equal("", s.Slate.message);
        Assert.Equal(ardoise.WaitingText, s.Status);

        // Seven seconds after its own lift the new drawing is judged, once.
        s.Game.Seconds(3.1f);
        // 4 and 3.1 seconds make 7.1 since the second lift, so its own recognition has run.
        Assert.StartsWith("un à ", s.Slate.message);
    }

    /// <summary>
    /// A drawing that grew is judged after the lift even when the finger slipped off the board
    /// before it, or only crossed the board; in developer mode no lift arms anything.
    /// </summary>
    [Theory]
    [InlineData(true, false, "ra à 100%")]
    [InlineData(false, false, "ra à 100%")]
    [InlineData(true, true, "")]
    public void A_lift_after_the_drawing_grew_arms_a_recognition_outside_developer_mode(bool beganOnBoard, bool dev, string message)
    {
        var s = SlateRig.Start(slate => slate.Dev = dev).Open();
        s.Slate.TrainingSet.Add(Shapes.Template("ra", Shapes.Slash));
        GameControle.TheResult = "ra";

        // Position 1500 lies right of the edge at 1380. The first variant slips off the board
        // before the lift; the second also starts outside and only crosses it.
        s.Draw(beganOnBoard ? [.. Shapes.Slash, new(1500, 700)] : [new(1500, 700), .. Shapes.Slash, new(1500, 700)]);
        s.Game.Seconds(7.5f);

        Assert.Equal(message, s.Slate.message);
        // The threshold changes only when a recognition completes, so 0.9 shows that none ran in
        // developer mode.
        Assert.Equal(message == "" ? 0.9f : 0.88f, s.Slate.MaxScore);
        Assert.Equal(message == "" ? ardoise.WaitingText : "écriture " + message, s.Status);
    }

    [Fact]
    public void A_lift_with_nothing_added_since_the_last_one_arms_nothing_new()
    {
        var s = SlateRig.Start().Open();
        s.Slate.TrainingSet.Add(Shapes.Template("ra", Shapes.Slash));
        GameControle.TheResult = "ra";
        s.Draw(Shapes.Slash);
        s.Game.Seconds(7.5f);
        Assert.Equal("ra à 100%", s.Slate.message);

        // A press and lift beside the board leaves the drawing, and its verdict, as they are.
        s.Draw([new(1500, 700), new(1500, 710)]);
        s.Game.Seconds(7.5f);

        Assert.Equal("ra à 100%", s.Slate.message);
        Assert.False(s.Slate.RecognitionPending);
    }

    [Fact]
    public void A_recognition_that_fails_at_the_class_label_keeps_what_it_set_and_the_old_threshold()
    {
        var s = SlateRig.Start().Open();
        s.Slate.TrainingSet.Add(Shapes.Template("r", Shapes.Slash));
        GameControle.TheResult = "r";
        // Without this label the recognition stops partway, which reveals the order in which it
        // stores its results.
        s.Slate.InfoTest = null;

        s.Draw(Shapes.Slash);
        s.Game.Seconds(7.1f);

        Assert.Equal("r à 100%", s.Slate.message);
        Assert.Equal("r", s.Slate.Writting);
        Assert.Equal(1f, s.Slate.Score);
        // Message, class and score are set before the label is used and the threshold after it. A
        // completed run would have left 0.85, the value for "r".
        Assert.Equal(0.9f, s.Slate.MaxScore);
        // Swallowed: the class never reaches the log either.
        Assert.DoesNotContain(s.Game.Log.Entries, e => e.Message == "r" || e.Message.Contains("InfoTest"));
    }

    [Fact]
    public void An_erase_while_a_recognition_waits_leaves_it_nothing_to_judge()
    {
        var s = SlateRig.Start().Open();
        s.Slate.TrainingSet.Add(Shapes.Template("ra", Shapes.Slash));

        s.Draw(Shapes.Slash);
        s.Game.Seconds(3f);
        s.Slate.cleanArdoise();
        // Eight seconds after the lift in all, well past its deadline, and still no verdict or new
        // threshold.
        s.Game.Seconds(5f);

        Assert.Equal("", s.Slate.message);
        Assert.Equal(0.9f, s.Slate.MaxScore);
        // Erasing destroys the scene objects of the lines too, and the stroke number returns to -1
        // so that the next stroke starts at 0.
        Assert.True(s.Game.Scene.Objects.Where(o => o.GetComponent<Polyline>() is not null).All(o => o.IsDestroyed));
        Assert.Equal(-1, s.Slate.StrokeId);
    }

    /// <summary>
    /// The match is on the whole text and on case: "R" and "ri" get the general threshold, and so
    /// does a missing answer.
    /// </summary>
    [Theory]
    [InlineData("r", 0.85f)]
    [InlineData("i", 0.85f)]
    [InlineData("s", 0.85f)]
    [InlineData("R", 0.88f)]
    [InlineData("ri", 0.88f)]
    [InlineData("ra", 0.88f)]
    [InlineData(null, 0.88f)]
    public void Only_r_i_and_s_get_the_lower_threshold(string? expected, float threshold)
    {
        Assert.Equal(threshold, ardoise.ThresholdFor(expected));
    }

    /// <summary>
    /// A score equal to the threshold is enough. The class must match exactly: an accent or a
    /// trailing space makes it wrong even at a score of 1, and a missing expected answer never
    /// validates.
    /// </summary>
    [Theory]
    [InlineData("r", "r", 0.86f, 0.85f, true)]
    [InlineData("ra", "ra", 0.86f, 0.88f, false)]
    [InlineData("ra", "ra", 0.88f, 0.88f, true)]
    [InlineData("rà", "ra", 1f, 0.88f, false)]
    [InlineData("ra ", "ra", 1f, 0.88f, false)]
    [InlineData(null, "ra", 1f, 0.88f, false)]
    public void The_validation_control_shows_for_the_expected_class_at_or_above_the_threshold(string? expected, string cls, float score, float threshold, bool validates)
    {
        var s = SlateRig.Start().Open();
        GameControle.TheResult = expected;
        // The result is set directly instead of drawn, which allows scores such as 0.86 on either
        // side of a threshold.
        s.Slate.Writting = cls;
        s.Slate.Score = score;
        s.Slate.MaxScore = threshold;
        s.Slate.message = ardoise.MessageFor(cls, score);

        s.Game.Frame();

        Assert.Equal(validates, s.Shown("validate"));
        // With a result present exactly one of the two controls shows, so a rejected drawing
        // offers the erase control.
        Assert.Equal(!validates, s.Shown("erase"));
        Assert.Equal("écriture " + s.Slate.message, s.Status);
    }

    /// <summary>
    /// Up to two decimals are kept and trailing zeros dropped: 87.65432 becomes 87.65, while 0.9
    /// gives 90 and not 90.00. The decimal sign follows the culture.
    /// </summary>
    [Theory]
    [InlineData(0.8765432f, "fr-FR", "ra à 87,65%")]
    [InlineData(0.8765432f, "en-US", "ra à 87.65%")]
    [InlineData(0.87654f, "fr-FR", "ra à 87,65%")]
    [InlineData(1f, "fr-FR", "ra à 100%")]
    [InlineData(0.9f, "en-US", "ra à 90%")]
    [InlineData(0.86f, "en-US", "ra à 86%")]
    [InlineData(0f, "fr-FR", "ra à 0%")]
    public void The_message_gives_the_percentage_to_two_decimals_in_the_current_culture(float score, string culture, string message)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal(message, ardoise.MessageFor("ra", score));
        }
        finally
        {
            // The culture outlives the method unless it is put back, and could then change the
            // number format in later tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Both percentages end in an exact eighth, which a float holds without error, so they are true
    /// ties: 87.125 goes down to 87.12 and 87.375 up to 87.38.
    /// </summary>
    [Theory]
    [InlineData(87.125f, "87.12")]
    [InlineData(87.375f, "87.38")]
    public void A_percentage_halfway_between_two_hundredths_goes_to_the_even_one(float percent, string shown)
    {
        // A score whose float product with 100 is exactly the halfway value.
        var score = percent / 100f;
        // Dividing by 100 rounds, so multiplying back may miss the tie. The loop moves one
        // representable float at a time towards it, for at most 64 steps.
        for (var i = 0; i < 64 && score * 100f != percent; i++) score = score * 100f < percent ? MathF.BitIncrement(score) : MathF.BitDecrement(score);
        // Confirms that the search reached the tie; otherwise the rounding check below would prove
        // nothing.
        Assert.Equal(percent, score * 100f);
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal("x à " + shown + "%", ardoise.MessageFor("x", score));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Without_templates_every_drawing_is_no_match_at_zero()
    {
        // No template is added and the rig gets no template folder here, so the set to compare
        // with is empty. The result still counts as a wrong answer and offers the erase control.
        var s = SlateRig.Start().Open();

        s.Draw(Shapes.Ring);
        s.Game.Seconds(7.1f);

        Assert.Equal("No match à 0%", s.Slate.message);
        Assert.True(s.Shown("erase"));
        Assert.False(s.Shown("validate"));
    }

    [Fact]
    public void A_tap_cannot_be_judged_and_the_slate_keeps_waiting()
    {
        var s = SlateRig.Start().Open();
        s.Slate.TrainingSet.Add(Shapes.Template("ra", Shapes.Slash));

        // A single position gives a single point, which has no shape to compare, so the result
        // fields stay empty even after the delay.
        s.Draw([new(500, 500)]);
        s.Game.Seconds(7.5f);

        Assert.Equal("", s.Slate.message);
        Assert.Equal("", s.Slate.Writting);
        Assert.Equal(ardoise.WaitingText, s.Status);
        Assert.DoesNotContain(s.Game.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Verification_with_no_result_does_nothing_and_with_a_wrong_one_shows_the_wrong_answer_panel()
    {
        var s = SlateRig.Start().Open();
        s.Slate.TrainingSet.Add(Shapes.Template("ro", Shapes.Slash));
        GameControle.TheResult = "ra";

        // Called before any drawing, when there is no recognised class; a missing result is not
        // treated as a wrong answer.
        s.Slate.verification();
        Assert.False(s.Shown("wrong"));

        // The same shape is known as "ro" while "ra" is expected, so the match is perfect but the
        // answer is wrong and the stage stays at 0.
        s.Draw(Shapes.Slash);
        s.Game.Seconds(7.1f);
        s.Slate.verification();

        Assert.True(s.Shown("wrong"));
        Assert.Equal(0, GameControle.stage);
    }

    /// <summary>
    /// Going from stage 1 to 2 plays one voice; going from 4 to 5 plays none.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 0)]
    public void A_right_answer_raises_the_stage_closes_and_erases_the_slate(int stageBefore, int voices)
    {
        var s = SlateRig.Start().Open();
        s.Slate.TrainingSet.Add(Shapes.Template("ra", Shapes.Slash));
        GameControle.TheResult = "ra";
        GameControle.stage = stageBefore;

        s.Draw(Shapes.Slash);
        s.Game.Seconds(7.1f);
        // The right answer has been recognised but the stage does not move until this call, which
        // also hands the view back to the player's camera and clears the drawing.
        s.Slate.verification();

        Assert.Equal(stageBefore + 1, GameControle.stage);
        Assert.False(GameControle.SlateOn);
        Assert.True(s.Rig.PlayerCamera.Enabled);
        Assert.False(s.Rig.SlateCamera.Enabled);
        Assert.Empty(s.Slate.Points);
        Assert.Empty(s.Slate.Lines);
        Assert.Equal("", s.Slate.message);
        Assert.False(s.Shown("panel"));
        Assert.False(s.Shown("opener"));
        Assert.Equal(voices, s.Rig.Source!.PlayCount);
    }

    /// <summary>
    /// The list holds 4 and 5, so 5 shows the model and 6 the operation board. A missing operation
    /// gives an empty label and no failure.
    /// </summary>
    [Theory]
    [InlineData(5, true, null, "")]
    [InlineData(6, false, "3 + 2", "3 + 2")]
    [InlineData(6, false, null, "")]
    public void The_model_shows_for_the_listed_numbers_and_the_operation_board_otherwise(int number, bool model, string? operation, string shown)
    {
        var s = SlateRig.Start(slate => slate.stageInt = [4, 5]);
        // Static, so it is assigned in each case, null included, and does not keep the text of the
        // case before.
        ardoise.OperationTest = operation;

        s.Slate.CheckModelDisplay(number);

        Assert.Equal(model, s.Shown("model"));
        Assert.Equal(!model, s.Shown("board"));
        if (!model) Assert.Equal(shown, s.Slate.TheOperation!.Text);
    }

    /// <summary>
    /// Index 1 selects yellow; 2 is just past the end and -1 before the start, so both leave the
    /// white chalk selected.
    /// </summary>
    [Theory]
    [InlineData(1, "yellow")]
    [InlineData(2, "white")]
    [InlineData(-1, "white")]
    public void A_chalk_colour_outside_the_set_keeps_the_one_chosen(int index, string template)
    {
        var s = SlateRig.Start().Open();

        s.Slate.SetColorCraie(index);
        s.Draw(Shapes.Slash);

        // A line takes the name of its chalk template, which identifies the colour used.
        Assert.Equal(template, s.Slate.Lines[0].Object.Name);
    }

    [Fact]
    public void A_failure_in_the_frame_is_logged_as_information_and_drawing_goes_on_next_frame()
    {
        var s = SlateRig.Start().Open();
        var label = s.Slate.InstructionText;
        // Taking the label away makes the slate's frame fail before it records a point, so the
        // whole stroke is lost.
        s.Slate.InstructionText = null;

        s.Draw(Shapes.Slash);
        Assert.Empty(s.Slate.Points);
        Assert.Contains(s.Game.Log.Entries, e => e.Level == LogLevel.Information && e.Message.Contains("InstructionText"));
        Assert.DoesNotContain(s.Game.Log.Entries, e => e.Level == LogLevel.Error);

        // With the label back the same stroke is captured, so the earlier failures left the
        // component running.
        s.Slate.InstructionText = label;
        s.Draw(Shapes.Slash);
        Assert.NotEmpty(s.Slate.Points);
    }
}
