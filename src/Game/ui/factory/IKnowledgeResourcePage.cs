namespace Game.UI;

/// <summary>The factory window's knowledge page: the knowledge and bonus levels of the shown resource.</summary>
public interface IKnowledgeResourcePage
{
    void Open(KnowledgeResource knowledgeResource);
}
