namespace Grubkin.Game;

public partial class Tutorial
{
    const float SKIP_BUTTON_DROP = 170;

    public StorySpeaker teacher = null!;
    public StorySpeaker student = null!;
    public Node btnSkip = null!;

    [Template("Tutorial")]
    static Node build()
    {
        var root = Kit.box("Tutorial").fill();
        var view = root.addComponent<Tutorial>();
        root.add(
            StorySpeaker.build("Teacher", bLeft: true).keep(out view.teacher),
            StorySpeaker.build("Student", bLeft: false).keep(out view.student)
        );
        view.teacher.bSpeaksAside = view.student.bSpeaksAside = true;

        view.btnSkip = Kit.button("S_TUTORIAL_SKIP", view.doSkip, Hue.Blue)
            .named("Skip Button")
            .pin(TextAnchor.UpperCenter, y: SKIP_BUTTON_DROP * MyDialog.screenScale);
        view.btnSkip.localScale = Vector2.one * MyDialog.screenScale;
        return root.onClick(view.doShowNextTutorial).add(view.btnSkip);
    }
}
