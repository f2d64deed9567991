namespace Grubkin.Game;

public partial class Tutorial
{
    const string TEACHER_PORTRAIT = "tutor_teacher";
    const float SKIP_BUTTON_DROP = 170;
    static readonly Vector2 PHONE_BUBBLE_POS = (0, 490);

    public Node teacher = null!;
    public Node student = null!;
    public Node btnSkip = null!;

    Node picPanel = null!;

    [Template("Tutorial")]
    static Node build()
    {
        var root = Kit.box("Tutorial").fill();
        var view = root.addComponent<Tutorial>();
        view.teacher = character("Teacher", Kit.box("PicPanel").fill().pivoted(Vector2.zero).keep(out view.picPanel));
        view.student = character("Student", portrait("tutor_student"));
        view.teacher.localScale = (-1, 1);
        bubbleOf(view.teacher).unmirrorText();

        view.btnSkip = Kit.button("S_TUTORIAL_SKIP", view.doSkip, Hue.Blue)
            .named("Skip Button")
            .pin(TextAnchor.UpperCenter, y: SKIP_BUTTON_DROP * MyDialog.screenScale);
        view.btnSkip.localScale = Vector2.one * MyDialog.screenScale;
        return root.onClick(view.doShowNextTutorial).add(view.teacher, view.student, view.btnSkip);
    }

    /// <summary>It faces left, and its origin is its lower left corner.</summary>
    static Node character(string name, Node picture) =>
        Kit.box(name, picture, SpeechBubble.build().node)
            .size(CHARACTER_SIZE, CHARACTER_SIZE)
            .pin(TextAnchor.LowerLeft);

    static Node portrait(string sprite) => Kit.icon(sprite).named("Portrait").fill();
}
